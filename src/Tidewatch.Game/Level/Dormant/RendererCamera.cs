/*
 * Lends out cameras that each film one model into a texture. The pool finds a camera that is still
 * free, and SetObject creates the model under it and marks it as taken. Nothing frees it again, so
 * a camera serves one model.
 */
namespace Level.Dormant;

using Quorvel.Platform.Drawing;

/// <summary>An off-screen camera that films one model.</summary>
public sealed class RendererCamera : Component
{
    private Camera? camera;
    private RenderTexture? renderTexture;

    public bool IsFree { get; private set; } = true;

    public RenderTexture? GetTexture()
    {
        if (renderTexture is null) Log.Error("RenderTexture is null");
        return renderTexture;
    }

    public SceneObject SetObject(Template model)
    {
        IsFree = false;
        return model.Instantiate(SceneObject, Position);
    }

    protected override void OnCreate()
    {
        camera = SceneObject.GetInChildren<Camera>(includeInactive: true);
        renderTexture = camera?.Target;
    }
}

public sealed class RendererCameraPool : Component
{
    [Designer(Shorthand = true)] private List<RendererCamera> cameras = [];

    /// <summary>
    /// The camera stays free until SetObject is called on it; null means that all are taken.
    /// </summary>
    public RendererCamera? GetFreeCamera() => cameras.Find(camera => camera.IsFree);
}
