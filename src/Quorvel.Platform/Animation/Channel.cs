namespace Quorvel.Platform.Animation;

/// <summary>How one property of one child runs over a clip.</summary>
/// <param name="Name">The property as content writes it.</param>
internal sealed record Channel(string Path, string Name, Aspect Aspect, Curve Curve, Spline Spline);

internal enum Aspect { Position, Rotation, Scale, Color, Alpha, Fade, Sprite, Active, Order, Field }
