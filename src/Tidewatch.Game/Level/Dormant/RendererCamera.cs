using Quorvel.Platform.Drawing;

namespace Level;

/// <summary>An off-screen camera that films one model.</summary>
public sealed class RendererCamera : Component
{
    public bool IsFree { get; private set; } = true;

    public RenderTexture? GetTexture()
    {
        var texture = SceneObject.GetInChildren<Camera>(includeInactive: true)?.Target;
        if (texture is null) Log.Error("RenderTexture is null");
        return texture;
    }

    public SceneObject SetObject(Template model)
    {
        IsFree = false;
        return model.Instantiate(SceneObject, Position);
    }
}

public sealed class RendererCameraPool : Component
{
    [Designer(Shorthand = true)] private List<RendererCamera> cameras = [];

    public RendererCamera? GetFreeCamera() => cameras.Find(camera => camera.IsFree);
}
