namespace Level.Bonuses;

using Quorvel.Game.Bonuses;
using Quorvel.Game.Resources;

/// <summary>Gives the level the bonuses that were bought in the shop, free and for good.</summary>
public sealed class BonusActivator : Component
{
    [Designer(Shorthand = true)] private BonusByResource[] _bonusByResources = [];

    protected override void OnCreate()
    {
        foreach (var line in _bonusByResources)
        {
            var bought = ResourceMarket.GetPersistentResource(line.Resource);
            if (bought > 0 && bought <= line.Bonuses.Count) TidewatchLevel.Current.AddBonus(line.Bonuses[bought - 1]);
        }
    }

    /// <summary>A line of the shop, and the bonus of each of its levels.</summary>
    public sealed class BonusByResource
    {
        [Designer(Key = true, Required = true)] private Resource _resource = null!;
        [Designer(Shorthand = true)] private Bonus[] _bonuses = [];

        public Resource Resource => _resource;

        public IReadOnlyList<Bonus> Bonuses => _bonuses;
    }
}
