using Quorvel.Platform.Scenes;

namespace Quorvel.Platform.Ui;

/// <summary>A component that works within its object's box.</summary>
public abstract class UiComponent : Component
{
    public UiRect Box => field ??= UiRect.Of(SceneObject);

    protected override void OnCreate() => _ = Box;
}
