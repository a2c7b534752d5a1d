/*
 * Checks a level's content for tutorial steps that point at nothing and for bonus buttons that
 * show too early or stay hidden. It gathers the tags and interface once, then reports each
 * mismatch as a fault.
 */
namespace Level.Tutorial;

public sealed partial class TutorialUI : IChecked
{
    /// <summary>The steps of the level that it belongs to point at what the level has.</summary>
    public void Check(ContentCheck check)
    {
        // Anything but a scene, or a scene without a level and its configuration, passes with no
        // check.
        var level = check.IsScene ? check.Root!.GetInChildren<TidewatchLevel>(includeInactive: true) : null;
        if (level?.LevelConfig is not TidewatchLevelConfig config) return;

        // One object with a tag is enough for every step that uses it.
        var carried = LevelObjectsInPlay.Of(check.Root!).SelectMany(it => it.TagCollection).ToHashSet();
        var view = new InterfaceView(check.Root!, config);
        foreach (var step in config.Tutorials) step.CheckTags(check, carried, view);

        foreach (var button in view.ShownEarly())
        {
            check.Fault(config, "_restrictedBonuses", $"the button of '{button.Bonus.Name}' shows here, before level " +
                $"{button.TutorialLevel} introduces it: list '{button.Bonus.Name}' under restrictedBonuses");
        }

        var shows = config.Tutorials.Any(step => step.TagCollection.Contains(TutorialTags.BonusThereIsStill));
        // A single step with the tag clears all these buttons, so the loop then has nothing to
        // report.
        foreach (var button in view.HiddenUntilShown().Where(_ => !shows))
        {
            check.Fault(config, "_tutorials",
                $"the button of '{button.Bonus.Name}' is hidden in this level while the tutorial is on, and no step tagged " +
                $"{TutorialTags.BonusThereIsStill} shows it");
        }
    }
}
