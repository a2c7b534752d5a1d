namespace Quorvel.Platform.Scenes;

/// <summary>The point of its parent that an object's position is measured from. An interface rectangle supplies it.</summary>
public interface IAnchor
{
    Vector2 Point { get; }
}

public sealed partial class SceneObject
{
    /// <summary>Its offset from its <see cref="Anchor"/>; without one, the same as <see cref="LocalPosition"/>.</summary>
    public Vector2 AnchorOffset { get; set; }

    /// <summary>The component of this object that is an <see cref="IAnchor"/>, if any.</summary>
    public IAnchor? Anchor { get; set; }

    public Vector2 LocalPosition
    {
        get => Anchor is null ? AnchorOffset : AnchorOffset + Anchor.Point;
        set => AnchorOffset = Anchor is null ? value : value - Anchor.Point;
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
            var (scale, position) = (LocalScale, LocalPosition);
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 localPoint)
    {
        for (var node = this; node is not null; node = node.Parent)
            localPoint = Turned(localPoint * node.LocalScale, node.LocalRotation) + node.LocalPosition;
        return localPoint;
    }

    /// <summary>An object scaled to nothing has only its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Turns a vector by this object's rotation, leaving out its scale.</summary>
    public Vector2 Rotate(Vector2 vector) => Turned(vector, Rotation);

    private static Vector2 Turned(Vector2 vector, float degrees) =>
        degrees == 0 ? vector : Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
