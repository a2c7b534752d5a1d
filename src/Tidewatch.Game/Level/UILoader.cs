/*
 * Instantiates the interface template under this object's parent when the component starts, points
 * its canvas at the main camera and wraps it in a UIService. InstanceService is therefore null
 * until OnStart has run. Content checks use the template instead, to find ring tasks that its
 * context menu has no sprite for.
 */
namespace Level;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

/// <summary>Makes the level's interface, beside its own object.</summary>
public sealed class UILoader : Component, IChecked
{
    [Designer(Required = true, Shorthand = true)] private Template _prefabForUi = null!;

    private SceneObject? _ui;

    public UIService? InstanceService { get; private set; }

    public Template Interface => _prefabForUi;

    /// <summary>A level's scene and the interfaces that it loads, as content builds them, for the checks.</summary>
    public static IEnumerable<SceneObject> WithInterface(SceneObject level) =>
        level.GetAllInChildren<UILoader>(includeInactive: true).Select(loader => loader.Interface.Prototype).Prepend(level);

    public void Check(ContentCheck check)
    {
        var menu = _prefabForUi.Get<Component>()?.SceneObject.GetInChildren<ContextMenu.ContextMenu>(includeInactive: true);
        // Only scenes are examined, and an interface without a context menu passes.
        if (!check.IsScene || menu is null) return;

        var unmarked = ContextMenu.RingTasks.Of(check.Root!).Where(ring => menu.GetSpriteForTask(ring.Task) is null);
        foreach (var (task, offerer) in unmarked)
        {
            check.Fault(menu, "contextMenuButtons", $"'{task.Name}' comes up on the ring of '{offerer.Name}', but is not in " +
                "contextMenuButtons");
        }
    }

    protected override void OnStart()
    {
        _ui = _prefabForUi.Instantiate(SceneObject.Parent);
        _ui.Get<Canvas>()?.WorldCamera = Camera.Main;
        // The service schedules its delayed restart on this component, which is why it is handed
        // over.
        InstanceService = new UIService(_ui, this);
    }
}
