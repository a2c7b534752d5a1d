/*
 * Acts when its level object enters the Avalanching state. ComeDown sets a new crate at the
 * position of each one that still exists, waits 15 seconds, then destroys the old crates that are
 * left and puts their successors into the same slots of crates. Lastly it moves the level object
 * on to Waiting.
 */
namespace Level;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;

/// <summary>While it comes down, each of its crates gets a successor; those not fetched in time are then lost.</summary>
[Requires<LevelObject>]
public sealed class Avalanche : Component, IChecked
{
    private const int Slots = 4;
    private const float Seconds = 15;

    [Designer] private SceneObject[] crates = [];
    [Designer(Required = true)] private Template cratesPrefab = null!;
    private readonly SceneObject?[] newCrates = new SceneObject?[Slots];
    private LevelObject _levelObject = null!;

    public void Check(ContentCheck check)
    {
        // newCrates has a fixed length, so a fifth crate would make ComeDown write past its end.
        if (crates.Length > Slots) check.Fault(this, nameof(crates), $"an avalanche buries at most {Slots} crates");
    }

    protected override void OnEnable()
    {
        _levelObject = Require<LevelObject>();
        this.ListenUntilDisabled<LevelObjectEvent>(OnLevelObjectEvent);
    }

    private void OnLevelObjectEvent(LevelObjectEvent e)
    {
        if (e.IsStateChangeOf(_levelObject) && _levelObject.CurrentStateName == StateNames.Avalanching) StartRoutine(ComeDown());
    }

    private IEnumerator<Wait> ComeDown()
    {
        for (var i = 0; i < crates.Length; i++)
            newCrates[i] = crates[i].Exists() ? cratesPrefab.Instantiate(crates[i].Parent, crates[i].Position) : null;

        yield return Wait.Seconds(Seconds);
        for (var i = 0; i < crates.Length; i++)
        {
            // Passes over a slot whose crate was gone at the start or was fetched during the wait.
            if (!crates[i].Exists() || newCrates[i] is not { } successor) continue;

            crates[i].Destroy();
            crates[i] = successor;
        }

        _levelObject.CurrentStateName = "Waiting";
    }
}
