namespace Level.Tutorial;

using Level.Bonuses;
using Quorvel.Common.Events;

/// <summary>
/// Marks the third bonus button. In the level that introduces the button, it keeps it out of sight until the tutorial's step
/// tagged <see cref="TutorialTags.BonusThereIsStill"/> shows it, or the tutorial is switched off.
/// </summary>
[Requires<BonusButton>]
public sealed class ThereIsStill : Component
{
    protected override void OnStart()
    {
        if (!Require<BonusButton>().IsIntroducedHere || !TutorialUI.IsRunning) return;

        SceneObject.SetActive(false);
        this.ListenUntilDestroyed<TutorialChangeEvent>(_ => SceneObject.SetActive(true));
    }
}

/// <summary>Leads to the third bonus button while no search can find it.</summary>
public sealed class ThereIsStillDetectorTutor : Component, IChecked
{
    [Designer(Required = true)] public SceneObject thereIsStill = null!;

    public void Check(ContentCheck check)
    {
        if (thereIsStill?.Get<ThereIsStill>() is null)
            check.Fault(this, nameof(thereIsStill), "the object that the tutorial shows must carry the ThereIsStill marker");
    }
}
