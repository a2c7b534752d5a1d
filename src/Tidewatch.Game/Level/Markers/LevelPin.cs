namespace Level.Markers;

using Quorvel.Platform.Ui;
using Quorvel.Utils.Cache;

/// <summary>Holds an interface object on a place of the level, however the camera moves and the window is sized.</summary>
public sealed class LevelPin : Component
{
    private SceneObject? _owner;
    private Vector2 _offset;

    /// <summary>In the level's units.</summary>
    public Vector2 Place
    {
        get => _offset + (_owner?.Position ?? default);
        set => Follow(null, value);
    }

    /// <summary>Takes an instance of a template from the pool and pins it.</summary>
    public static LevelPin Take(CachablePrefab template, SceneObject layer, Vector2 place, SceneObject? owner = null)
    {
        var pin = template.Take(layer).Require<LevelPin>();
        pin.SceneObject.LocalScale = Vector2.One;
        pin.Follow(owner, place);
        return pin;
    }

    /// <summary>Goes to a place, and from there wherever the owner goes.</summary>
    public void Follow(SceneObject? owner, Vector2 place)
    {
        (_owner, _offset) = (owner, place - (owner?.Position ?? default));
        Refresh();
    }

    public void ReturnToPool() => Require<CachablePrefab>().Free();

    protected override void OnUpdate() => Refresh();

    private void Refresh() => Position = UiSpace.FromWorld(Place);
}
