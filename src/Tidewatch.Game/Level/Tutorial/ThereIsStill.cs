namespace Level.Tutorial;

using Quorvel.Common.Events;

/// <summary>Marks the third bonus button, and keeps it out of sight until the tutorial introduces it.</summary>
public sealed class ThereIsStill : Component
{
    private const string IntroducedInLevel = "13";

    protected override void OnStart()
    {
        if (TidewatchLevel.Current.Config.LevelNum != IntroducedInLevel || !TutorialUI.IsRunning) return;

        SceneObject.SetActive(false);
        this.ListenUntilDestroyed<TutorialChangeEvent>(_ => SceneObject.SetActive(true));
    }
}

/// <summary>Leads to the third bonus button while no search can find it.</summary>
public sealed class ThereIsStillDetectorTutor : Component
{
    [Designer(Required = true)] public SceneObject thereIsStill = null!;
}
