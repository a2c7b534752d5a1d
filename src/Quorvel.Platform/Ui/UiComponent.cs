namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Scenes;

/// <summary>A component that works within its object's box.</summary>
public abstract class UiComponent : Component
{
    public UiRect Box => field ??= UiRect.Of(SceneObject);

    protected override void OnCreate() => _ = Box;
}
