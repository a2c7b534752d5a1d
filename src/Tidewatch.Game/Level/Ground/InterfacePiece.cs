namespace Level.Ground;

using Level.Bonuses;
using Quorvel.Platform.Ui;

/// <summary>
/// Marks a piece of the level's interface that covers the level, so that the content check refuses anything to be clicked
/// beneath it. It covers its own box and, along an axis where the box fits what it holds, as much as <c>reach</c> says it
/// may grow to.
/// </summary>
public sealed class InterfacePiece : Component
{
    /// <summary>What the check calls it: "the goals".</summary>
    [Designer(Shorthand = true, Required = true)] private string _piece = null!;

    [Designer] private Vector2 _reach;

    public string Piece => _piece;

    /// <summary>Where it lies over the level, on a screen of the reference shape.</summary>
    public Rect Zone
    {
        get
        {
            var box = Require<UiRect>();
            var size = new Vector2(_reach.X > 0 ? _reach.X : box.Width, _reach.Y > 0 ? _reach.Y : box.Height);
            return LevelFrame.FromCanvas(new Rect(-box.Pivot * size, size).Transformed(SceneObject.WorldMatrix));
        }
    }

    /// <summary>
    /// The pieces over a level: those of its scene, and those of the interface that it loads, but for the buttons of the
    /// bonuses that the level hides.
    /// </summary>
    public static List<InterfacePiece> Over(SceneObject level)
    {
        var hidden = level.GetInChildren<TidewatchLevel>(includeInactive: true)?.LevelConfig is TidewatchLevelConfig config
            ? config.RestrictedBonuses
            : [];
        return
        [
            .. UILoader.WithInterface(level).SelectMany(root => root.GetAllInChildren<InterfacePiece>(includeInactive: true))
                .Where(piece => piece.Get<BonusButton>() is not { } button || !hidden.Contains(button.Bonus)),
        ];
    }
}
