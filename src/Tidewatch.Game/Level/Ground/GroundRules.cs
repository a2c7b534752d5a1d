namespace Level.Ground;

using Level.Behaviours;
using Level.Ground.Styles;
using Quorvel.Game.LevelObject;
using Quorvel.Game.NavGraph;
using Quorvel.Platform.Physics;

/// <summary>What the content check asks of a level's layout.</summary>
internal static class GroundRules
{
    /// <summary>The share of a foundation that must be clear. A road may still run up to the door.</summary>
    private const float Core = 0.5f;

    /// <summary>How much of a thing must show around its middle, for it to be clicked.</summary>
    private const float Grip = 0.2f;

    public static void Check(Ground ground, ContentCheck check)
    {
        var style = ground.Style;
        foreach (var road in ground.Roads.Where(road => style.FindRoad(road.Kind) is null))
            check.Fault(road, nameof(road.Kind), Unknown(road.Kind, style.Roads));
        foreach (var patch in ground.Terrain.Where(patch => patch.Kind != TerrainPatch.Land))
            if (style.FindTerrain(patch.Kind) is null) check.Fault(patch, nameof(patch.Kind), Unknown(patch.Kind, style.Terrain));

        var cover = check.Root is { } level ? InterfacePiece.Over(level) : [];
        foreach (var thing in ground.Things.SelectMany(WithChildren))
        {
            if (thing.Get<Foundation>() is { } foundation && Misplacement(ground, foundation) is { } where)
                check.Fault(thing, "at", $"'{thing.Name}' at {thing.Position} stands {where}");
            if (ClickedAt(thing) is { } middle && Concealment(middle, cover) is { } hidden)
                check.Fault(thing, "at", $"'{thing.Name}' at {thing.Position} cannot be clicked: it lies {hidden}");
        }
    }

    private static IEnumerable<SceneObject> WithChildren(SceneObject thing) =>
        thing.Children.SelectMany(WithChildren).Prepend(thing);

    private static string Unknown(string kind, Surface[] known) =>
        $"'{kind}' is none of this ground's kinds: {string.Join(", ", known.Select(surface => surface.Kind))}";

    private static string? Misplacement(Ground ground, Foundation foundation)
    {
        Vector2[] points = [foundation.Position, .. foundation.Footprint(Core).Line];
        if (!foundation.OnRoad && points.Any(ground.IsOnPaintedRoad)) return "on a road";

        var hazard = points.Select(ground.TerrainAt).FirstOrDefault(surface => surface is { Footing: not Footing.Firm });
        return foundation.InWater || hazard is null ? null : $"in the {hazard.Kind}";
    }

    /// <summary>None for what takes no orders, or what walks and so may come in from outside.</summary>
    private static Vector2? ClickedAt(SceneObject thing)
    {
        var takesOrders = thing.Get<Airdrop>() is not null
            || thing.Get<LevelObject>()?.States.Any(state => state.Tasks.Count > 0) == true;
        return takesOrders && thing.Get<NavGraphAgent>() is null ? thing.Get<Collider>()?.Bounds.Center ?? thing.Position : null;
    }

    private static string? Concealment(Vector2 middle, List<InterfacePiece> cover)
    {
        if (LevelFrame.Outness(Vector2.Abs(middle) + new Vector2(Grip)) > 1) return "off the screen";
        return cover.Find(piece => piece.Zone.Contains(middle)) is { } over ? $"under {over.Piece}" : null;
    }
}
