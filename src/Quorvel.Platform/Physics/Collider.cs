namespace Quorvel.Platform.Physics;

using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;

/// <summary>An area that moves, turns and scales with its object. Nothing bounces off it: it is only asked about.</summary>
public abstract class Collider : Component
{
    private readonly Footprint _footprint = new();
    private Matrix3x2? _placedBy;
    private bool _isWatched;
    private int _componentsSeen;

    /// <summary>A contact is reported only when at least one of the two colliders is a trigger.</summary>
    [Designer] public bool IsTrigger { get; set; }

    /// <summary>A point cast passes through it, so it never takes a tap from what lies behind.</summary>
    [Designer] public bool IgnoresPointer { get; set; }

    [Designer] public Vector2 Offset { get; set => Reshape(ref field, value); }

    public Rect Bounds =>
        new(Footprint.Min.X, Footprint.Min.Y, Footprint.Max.X - Footprint.Min.X, Footprint.Max.Y - Footprint.Min.Y);

    /// <summary>The area in the world, as the object stands now.</summary>
    internal Footprint Footprint
    {
        get
        {
            var matrix = SceneObject.WorldMatrix;
            if (_placedBy != matrix) Place(_footprint, Matrix3x2.CreateTranslation(Offset) * matrix);
            _placedBy = matrix;
            return _footprint;
        }
    }

    public bool OverlapsPoint(Vector2 point) => IsLive && Footprint.Contains(point);

    public bool IsTouching(Collider other) =>
        IsLive && other.IsLive && Footprint.Touches(other.Footprint);

    /// <summary>Contacts are looked for only once a component of the object listens to them.</summary>
    internal void WatchIfHeard()
    {
        if (_isWatched || _componentsSeen == SceneObject.Components.Count) return;

        _componentsSeen = SceneObject.Components.Count;
        _isWatched = Get<ITriggerListener>() is not null;
        if (_isWatched) Colliders.Watch(new TriggerContacts(this));
    }

    protected override void OnEnable() => Colliders.Add(this);

    protected override void OnDisable() => Colliders.Remove(this);

    private protected abstract void Place(Footprint footprint, Matrix3x2 matrix);

    private protected void Reshape<T>(ref T measure, T value) => (measure, _placedBy) = (value, null);
}

public sealed class CircleCollider : Collider
{
    [Designer(Shorthand = true)] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Place(Footprint footprint, Matrix3x2 matrix) =>
        footprint.Place([Vector2.Zero], Radius, matrix);
}

public sealed class BoxCollider : Collider
{
    [Designer(Shorthand = true)] public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override void Place(Footprint footprint, Matrix3x2 matrix)
    {
        var half = Size / 2;
        footprint.Place([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], 0, matrix);
    }
}

public sealed class PolygonCollider : Collider
{
    /// <summary>The corners in order, either way round. Assign a new array to change them.</summary>
    [Designer(Shorthand = true)] public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override void Place(Footprint footprint, Matrix3x2 matrix) => footprint.Place(Points, 0, matrix);
}
