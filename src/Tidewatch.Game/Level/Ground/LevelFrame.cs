namespace Level.Ground;

using Quorvel.Platform.Ui;

/// <summary>The parts of the world that a level is laid out in.</summary>
public static class LevelFrame
{
    /// <summary>What every screen shows.</summary>
    public static readonly Rect View = Centered(new Vector2(19.2f, 10.8f));

    /// <summary>What screens from 5:4 to 21:9 show between them. The ground reaches this far.</summary>
    public static readonly Rect Extent = Centered(new Vector2(26.4f, 15.6f));

    /// <summary>Where a box of the interface lies over the level, on a screen of the reference shape.</summary>
    public static Rect FromCanvas(Rect box)
    {
        var scale = View.Size / UiSpace.ReferenceSize;
        return new Rect(View.Min + box.Min * scale, box.Size * scale);
    }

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
