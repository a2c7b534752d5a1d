namespace Level.Tutorial;

using Level.Bonuses;

/// <summary>The interface that a level shows: that of its scene and that of the interface it loads.</summary>
internal sealed class InterfaceView(SceneObject level, TidewatchLevelConfig config)
{
    private readonly List<Component> _components =
        [.. UILoader.WithInterface(level).SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))];

    /// <summary>Why nothing that carries the marker is on screen in this level, or none if something is.</summary>
    public string? WhyUnseen(Type marker)
    {
        var carriers = _components.Where(marker.IsInstanceOfType).ToList();
        if (carriers.Count == 0) return $"nothing in the level's interface carries {marker.Name}";

        var hidden = carriers.Select(it => it.Get<BonusButton>()?.Bonus).Where(config.RestrictedBonuses.Contains).ToList();
        return hidden.Count < carriers.Count
            ? null
            : $"the level hides '{hidden[0]!.Name}', the bonus of the button that carries {marker.Name} (restrictedBonuses)";
    }

    /// <summary>The bonus buttons that show in this level, though a later level's tutorial introduces them.</summary>
    public IEnumerable<BonusButton> ShownEarly() => _components.OfType<BonusButton>()
        .Where(button => config.Number < button.TutorialLevel && !config.RestrictedBonuses.Contains(button.Bonus));

    /// <summary>The buttons that <see cref="ThereIsStill"/> hides in this level while the tutorial is on.</summary>
    public IEnumerable<BonusButton> HiddenUntilShown() =>
        _components.OfType<ThereIsStill>().Select(it => it.Get<BonusButton>()).OfType<BonusButton>()
            .Where(button => button.TutorialLevel == config.Number && !config.RestrictedBonuses.Contains(button.Bonus));
}
