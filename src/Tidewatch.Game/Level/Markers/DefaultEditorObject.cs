namespace Level.Markers;

/// <summary>A placeholder for whoever lays out a scene. It is never seen in play.</summary>
public sealed class DefaultEditorObject : Component
{
    protected override void OnCreate() => SceneObject.SetActive(false);
}
