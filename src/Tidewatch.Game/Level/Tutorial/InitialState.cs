namespace Level.Tutorial;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;

/// <summary>Holds an object back in a state of its own for as long as the tutorial is on.</summary>
[Requires<LevelObject>]
public sealed class InitialState : Component
{
    private const float Delay = 1;

    [Designer(As = "emptyCollider")] private SceneObject? EmptyCollider;
    [Designer] private string tutorialOnStartState = "PreInitial";
    [Designer] private string tutorialOffStartState = "Initial";
    private LevelObject levelObject = null!;

    /// <summary>The object waits in its own state for the step of the tutorial that brings it in.</summary>
    public bool IsHolding => TutorialUI.IsRunning && levelObject.Exists() && levelObject.CurrentStateName == tutorialOnStartState;

    protected override void OnStart() => StartRoutine(ChooseState());

    private IEnumerator<Wait> ChooseState()
    {
        yield return Wait.RealSeconds(Delay);
        levelObject = Require<LevelObject>();
        levelObject.CurrentStateName = TutorialUI.IsRunning ? tutorialOnStartState : tutorialOffStartState;
        EmptyCollider?.SetActive(TutorialUI.IsRunning);
        this.ListenUntilDestroyed<TutorialChangeEvent>(OnTutorialOff);
    }

    private void OnTutorialOff(TutorialChangeEvent e)
    {
        if (levelObject.CurrentStateName != tutorialOnStartState) return;

        levelObject.CurrentStateName = tutorialOffStartState;
        EmptyCollider?.SetActive(false);
    }
}
