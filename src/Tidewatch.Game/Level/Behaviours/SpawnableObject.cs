namespace Level.Behaviours;

/// <summary>Tells whoever made its object that the object is gone.</summary>
public sealed class SpawnableObject : Component
{
    public event Action? DestroyHandler;

    protected override void OnDestroy() => DestroyHandler?.Invoke();
}
