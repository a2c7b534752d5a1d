namespace Level.Tutorial;

public sealed partial class TutorialUI : IChecked
{
    /// <summary>The steps of the level that it belongs to point at what the level has.</summary>
    public void Check(ContentCheck check)
    {
        if (!check.IsScene || check.Root!.GetInChildren<TidewatchLevel>(includeInactive: true)?.LevelConfig is not { } config)
            return;

        var carried = LevelObjectsInPlay.Of(check.Root).SelectMany(it => it.TagCollection).ToHashSet();
        foreach (var step in config.Tutorials.OfType<Tutorial>()) step.CheckTags(check, carried);
    }
}
