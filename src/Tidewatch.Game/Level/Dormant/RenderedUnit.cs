/*
 * Puts a model on a flat sprite by filming it with a camera borrowed from the scene's pool.
 * ForceInit runs the setup once: it takes a free camera, gives the sprite's material that camera's
 * texture, creates the model under the camera and links it to the level object. Listeners of
 * RenderUnitCompleteHandler then receive the model's animator, which is null if it has none.
 */
namespace Level.Dormant;

using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Drawing;
using Shell;
using Shell.Startup;

/// <summary>Shows a model on a level object's sprite, through an off-screen camera. It does nothing until forced.</summary>
public sealed class RenderedUnit : Component
{
    public static readonly Notification<Animator?> RenderUnitCompleteHandler = new();

    [Designer(Required = true)] private SpriteRenderer sprite = null!;
    [Designer(Required = true)] private Template model = null!;
    [Designer(Required = true)] private LevelObject levelObject = null!;
    [Designer] private bool rotate;
    [Designer] private float rotationY;
    private bool isInited;
    private RendererCamera? camera;

    public Animator? Animator3D { get; private set; }

    public void ForceInit()
    {
        if (!isInited) SceneLoaded();
    }

    protected override void OnDestroy() => SceneLoader.LoadCompleteHandler.Remove(SceneLoaded);

    private void SceneLoaded()
    {
        Log.Error("Scene loaded!");
        sprite.Color = Color.White;
        camera = Scene.Find<RendererCameraPool>()?.GetFreeCamera();
        // Without a pool or a free camera isInited stays false, so a later ForceInit tries again.
        if (camera is null) return;

        camera.SceneObject.SetActive(true);
        sprite.Material?.SetTexture(Material.PropertyId("RenTexture2D"), camera.GetTexture());
        var instance = camera.SetObject(model);
        Animator3D = instance.Get<Animator>();
        // A level object with an animator of its own is not linked to the model's rotator and
        // state group.
        if (levelObject.Get<Animator>() is null) SetComponents(instance);
        // Turn only mirrors: 180 degrees has a cosine of -1 and flips the model, while 45 leaves
        // it as it is.
        if (rotate) Rotator.Turn(instance, rotationY);
        RenderUnitCompleteHandler.Raise(Animator3D);
        isInited = true;
    }

    private void SetComponents(SceneObject instance)
    {
        if (instance.Get<Rotator>() is { } rotator)
        {
            rotator.Runner = levelObject.Get<RunnerComponent>();
            rotator.SetLevelObject(levelObject);
        }

        instance.Get<Stated3DObjectsGroup>()?.LevelObject = levelObject;
    }
}
