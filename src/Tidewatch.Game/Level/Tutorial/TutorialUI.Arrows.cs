/*
 * Aims the tutorial's arrows at level objects, entries of the task menu or interface elements, and
 * takes them away again. Each arrow gets a function that finds its target, not the target itself,
 * so it can follow one that changes. Arrows on level objects are also recorded by object, so that
 * TickOff can end the step when the last of them is dealt with.
 */
namespace Level.Tutorial;

using Quorvel.Game.LevelObject;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Utils.Tags;
using TaskMenu = Level.ContextMenu.ContextMenu;

public sealed partial class TutorialUI
{
    private static readonly Bearing OverLevelObject = Bearing.Above(0.5f);

    private readonly List<LevelObject> _levelObjects = [];
    /// <summary>
    /// The index in _arrows of the arrow over each object. Targets beyond the number of arrows are
    /// not entered: of five targets with three arrows, three have to be ticked off.
    /// </summary>
    private readonly Dictionary<LevelObject, int> _arrowsByObjects = [];

    public void HideArrows()
    {
        foreach (var arrow in _arrows) arrow.PutAway();
    }

    /// <summary>The ring's buttons are pooled, so an arrow looks for its task anew whenever the ring is opened.</summary>
    private static SceneObject? FindEntry(TaskMenu menu, Task task)
    {
        for (var i = 0; i < menu.Items.Count; i++)
            if (menu.Items[i].Task == task) return menu.Items[i].SceneObject;

        return null;
    }

    private void InitArrowsPositions(TagCollection tags)
    {
        IsOpen = true;
        CollectTargets(tags);
        Log.Info($"Tutorial targets: {_levelObjects.Count}");
        foreach (var (index, target) in _levelObjects.Take(_arrows.Length).Index())
        {
            _arrows[index].PointAt(() => target.SceneObject, OverLevelObject);
            _arrowsByObjects[target] = index;
        }
    }

    /// <summary>
    /// The ring must be open and RestrictedTasks filled beforehand, since this walks the current
    /// entries and blocks those whose task is not listed. Permitted entries stay usable even when
    /// the arrows run out.
    /// </summary>
    private void InitArrowsPositionsContextMenu(Bearing bearing)
    {
        IsOpen = true;
        if (TaskMenu.Registered is not { } menu) return;

        var next = 0;
        foreach (var item in menu.Items)
        {
            if (item.Task is not { } task || !RestrictedTasks.Contains(task)) item.Button.Interactable = false;
            else if (next < _arrows.Length) _arrows[next++].PointAt(() => FindEntry(menu, task), bearing);
        }

        // The way out is blocked too, so the player cannot leave the ring by it instead of
        // choosing.
        menu.exitButton.Get<Button>()?.Interactable = false;
    }

    /// <summary>Points at the interface elements that carry the marker of an interface tag.</summary>
    private void PointAtInterface(string tag, Bearing bearing)
    {
        // The tag must be a key of InterfaceMarkers, or the lookup throws.
        var marker = TutorialTags.InterfaceMarkers[tag];
        var targets = Scene.FindAll<Component>().Where(marker.IsInstanceOfType);
        // Zip stops at the shorter side, so surplus elements get no arrow and surplus arrows are
        // left as they were.
        foreach (var (arrow, target) in _arrows.Zip(targets)) arrow.PointAt(() => target.SceneObject, bearing);
    }

    private void CollectTargets(TagCollection tags)
    {
        // The list is reused from step to step; with no tags it stays empty.
        _levelObjects.Clear();
        if (tags.Count > 0) TidewatchLevel.Current.GetLevelObjectsByTags(tags, _levelObjects);
    }

    /// <summary>Takes the arrow off an object that has been dealt with. False if it had none.</summary>
    private bool TickOff(LevelObject levelObject)
    {
        if (!_arrowsByObjects.Remove(levelObject, out var index)) return false;

        _arrows[index].PutAway();
        if (_arrowsByObjects.Count == 0) HideTutorial();
        return true;
    }

    private void ForgetTargets()
    {
        (RestrictedTasks, ProhibitedTasks, IsOpen) = ([], [], false);
        HideArrows();
    }
}
