namespace Harnwick.EditionsUpgrade;

using Level;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Shell;

/// <summary>The canvas for the layers that follow things in the level. It also gives the camera its touch controls.</summary>
[Requires<Canvas>]
public sealed class FixUIOrvela : Component
{
    private const int CheatAmount = 10;

    private SceneObject? _tutorualObj;
    private SceneObject? _progressBarObj;
    private SceneObject? _taskMarkObj;

    // A layer may be handed over before this component's own creation step.
    private SceneObject _canvas => SceneObject;

    public void SetTaskMarkObj(SceneObject obj) => Adopt(_taskMarkObj = obj).SiblingIndex = 0;

    public void SetProgressObj(SceneObject obj) => Adopt(_progressBarObj = obj).SiblingIndex = 0;

    public void SetTutorialObj(SceneObject obj) => Adopt(_tutorualObj = obj);

    [Callable]
    public void GetResourcesItem() => TidewatchLevel.Current.GrantResources(CheatAmount);

    protected override void OnCreate() => Require<Canvas>().WorldCamera = Camera.Main;

    protected override void OnStart() => Scene.FindByName("CAMERAGUI")?.Add<PinchToZoomCamera>();

    private SceneObject Adopt(SceneObject layer)
    {
        layer.SetParent(_canvas);
        layer.AnchorOffset = Vector2.Zero;
        layer.LocalScale = Vector2.One;
        return layer;
    }
}
