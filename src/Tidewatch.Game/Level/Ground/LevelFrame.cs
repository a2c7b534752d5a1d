namespace Level;

/// <summary>The parts of the world that a level is laid out in.</summary>
public static class LevelFrame
{
    /// <summary>What every screen shows.</summary>
    public static readonly Rect View = Centered(new Vector2(19.2f, 10.8f));

    /// <summary>What screens from 5:4 to 21:9 show between them. The ground reaches this far.</summary>
    public static readonly Rect Extent = Centered(new Vector2(26.4f, 15.6f));

    private static readonly (string Name, Rect Zone)[] Interface =
    [
        ("the goals", Rect.Between(new Vector2(-9.6f, 3), new Vector2(-5.5f, 5.4f))),
        ("the counters", Rect.Between(new Vector2(-5.5f, 4.5f), View.Max)),
        ("the star clock", Rect.Between(new Vector2(8.9f, -5.4f), View.Max)),
        ("the bonus buttons", Rect.Between(new Vector2(5.6f, -5.4f), new Vector2(9.6f, -4.2f))),
    ];

    /// <summary>The piece of the interface that covers a point, if any does.</summary>
    public static string? InterfaceOver(Vector2 point) => Array.Find(Interface, piece => piece.Zone.Contains(point)).Name;

    /// <summary>What a screen of this shape shows, rounded up so that a window being dragged wider seldom changes it.</summary>
    public static Rect ShownAt(float aspect)
    {
        var seen = Vector2.Max(View.Size, new Vector2(View.Height * aspect, View.Width / aspect));
        return Centered(Vector2.Min(Vector2.Round(seen + new Vector2(0.7f)), Extent.Size));
    }

    /// <summary>How far out a point lies: 0 in the middle of the view and 1 on its edge.</summary>
    public static float Outness(Vector2 point) => MathF.Max(MathF.Abs(point.X) / View.Max.X, MathF.Abs(point.Y) / View.Max.Y);

    private static Rect Centered(Vector2 size) => new(-size / 2, size);
}
