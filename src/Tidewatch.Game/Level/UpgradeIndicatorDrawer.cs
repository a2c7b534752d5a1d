/*
 * Keeps at most one icon for each level object, in a dictionary that decides whether to take one
 * from the cache or free it. A state change passed to OnLevelObjectEvent starts a routine that
 * shows the icon, or hides it at once if no task is on offer.
 */
namespace Level;

using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.UIElementsPositions;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Cache;

/// <summary>Puts an icon on objects that offer one of its tasks, if it is told of them: it does not listen by itself.</summary>
public sealed class UpgradeIndicatorDrawer : Component
{
    [Designer(Required = true)] private Template _icon = null!;
    [Designer] private Task[] _tasks = [];
    private readonly Dictionary<LevelObject, SceneObject> _existingIndocators = [];
    private CachablePrefab _iconCachable = null!;

    public void OnLevelObjectEvent(LevelObjectEvent e)
    {
        if (e.EventSubtype != LevelObjectEventType.StateChanged) return;

        if (IsUpgradable(e.Target)) StartRoutine(ShowIndicator(e.Target));
        else HideIndicator(e.Target);
    }

    protected override void OnCreate() => _iconCachable = CachablePrefab.Of(_icon);

    private bool IsUpgradable(LevelObject levelObject) =>
        _tasks.Any(task => levelObject.Offers(task) && TidewatchLevel.Current.IsTaskAllowed(task));

    private IEnumerator<Wait> ShowIndicator(LevelObject levelObject)
    {
        yield return Wait.EndOfFrame;
        // Checked again after the wait, since by the end of the frame another routine may have
        // added the icon or the task may be gone.
        if (_existingIndocators.ContainsKey(levelObject) || !IsUpgradable(levelObject)) yield break;

        var icon = _existingIndocators[levelObject] = _iconCachable.Take(SceneObject);
        icon.Require<UpgradeIndicator>().SetLevelObject(levelObject);
        var owner = levelObject.SceneObject;
        var anchor = owner.Get<UIElementsPositionsComponent>()?.GetUIElementPositionFor(_icon);
        // The anchor turns and scales with its owner: (0, 2) on an unrotated owner of scale 1.5
        // gives (0, 3). Without an anchor the offset is (1, 1).
        var offset = anchor is null ? Vector2.One : owner.Rotate(anchor.ElementPosition) * owner.Scale.X;
        icon.Position = UiSpace.FromWorld(owner.Position + offset);
        icon.LocalScale = anchor?.ElementScale ?? Vector2.One;
    }

    private void HideIndicator(LevelObject levelObject)
    {
        // An object that has no icon is simply skipped.
        if (_existingIndocators.Remove(levelObject, out var icon)) icon.Require<CachablePrefab>().Free();
    }
}
