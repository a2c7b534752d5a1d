namespace Quorvel.Platform.Ui;

/// <summary>The point of a box that something keeps to, or the edges that it stretches between.</summary>
public enum Anchoring
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Stretch,
    StretchX,
    StretchY,
    StretchTop,
    StretchBottom,
    StretchLeft,
    StretchRight,
}

internal static class AnchoringExtensions
{
    /// <summary>The part of a box that is meant, in fractions from its bottom left.</summary>
    public static Rect Span(this Anchoring anchoring) => anchoring switch
    {
        Anchoring.Left => new(0, 0.5f, 0, 0),
        Anchoring.Right => new(1, 0.5f, 0, 0),
        Anchoring.Top => new(0.5f, 1, 0, 0),
        Anchoring.Bottom => new(0.5f, 0, 0, 0),
        Anchoring.TopLeft => new(0, 1, 0, 0),
        Anchoring.TopRight => new(1, 1, 0, 0),
        Anchoring.BottomLeft => new(0, 0, 0, 0),
        Anchoring.BottomRight => new(1, 0, 0, 0),
        Anchoring.Stretch => new(0, 0, 1, 1),
        Anchoring.StretchX => new(0, 0.5f, 1, 0),
        Anchoring.StretchY => new(0.5f, 0, 0, 1),
        Anchoring.StretchTop => new(0, 1, 1, 0),
        Anchoring.StretchBottom => new(0, 0, 1, 0),
        Anchoring.StretchLeft => new(0, 0, 0, 1),
        Anchoring.StretchRight => new(1, 0, 0, 1),
        _ => new(0.5f, 0.5f, 0, 0),
    };

    public static Vector2 Point(this Anchoring anchoring) => anchoring.Span().Center;
}
