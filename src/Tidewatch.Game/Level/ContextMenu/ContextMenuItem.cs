/*
 * Draws one task of a level object and carries out the click on it. ContextMenu takes the item
 * from its pool and calls Show with the object and task; once an item stops being current, the
 * menu closes the whole ring. Hovering and resource changes run Show again with the same pair, so
 * the look follows the costs. OnDisable drops the pair, after which clicks and restyling do
 * nothing.
 */
namespace Level.ContextMenu;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Events;

/// <summary>One task's button on the ring. It greys while the task cannot be paid, but still answers a click with why.</summary>
[Requires<Button>]
public sealed class ContextMenuItem : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    private const string RobberyState = "Robbery";
    private const string CheckResourceState = "CheckResource";

    [Designer(Required = true)] private Image _plate = null!;
    [Designer(Required = true)] private SpriteState _plateStates = null!;
    [Designer] private Color _unaffordableTint = Color.White;

    private Label? _text;
    private Button _button = null!;
    private LevelObject? _levelObject;
    private Task? _task;
    private Sprite? _restingPlate;
    private bool _isHovered;

    public Task? Task => _task;

    public Button Button => _button;

    /// <summary>Whether the object still offers the task, or is in one of the states during which the ring stays open.</summary>
    internal bool IsCurrent => _levelObject is { IsLive: true } levelObject
        && (levelObject.CurrentStateName is RobberyState or CheckResourceState || levelObject.Offers(_task!));

    public void Show(LevelObject levelObject, Task task)
    {
        (_levelObject, _task) = (levelObject, task);
        _text?.Text = "";
        // Without a picture for the task the match fails, and the button keeps the sprites it has.
        if (ContextMenu.Instance?.GetSpriteForTask(task) is var (hover, normal, pressed))
        {
            _button.Image?.Sprite = normal;
            _button.SpriteState = _button.SpriteState with { Highlighted = hover, Pressed = normal, Selected = pressed };
        }

        var isAffordable = task.IsTaskAvailable(levelObject);
        // Being unaffordable wins over hovering, so the pointer does not light up a greyed plate.
        _plate.Sprite = !isAffordable ? _plateStates.Disabled : _isHovered ? _plateStates.Highlighted : _restingPlate;
        _button.Image?.Color = isAffordable ? Color.White : _unaffordableTint;
    }

    /// <summary>
    /// Skips the IsUsable test that OnPointerClick makes.
    /// </summary>
    [Callable]
    public void Handle() => OnClick();

    public void OnPointerEnter()
    {
        if (_levelObject is null) return;

        SetHovered(true);
        Tooltip.Instance?.Show(_levelObject, _task, SceneObject);
    }

    public void OnPointerExit()
    {
        if (!_isHovered) return;

        SetHovered(false);
        Tooltip.Registered?.Hide();
    }

    public void OnPointerClick()
    {
        if (_button.IsUsable) OnClick();
    }

    protected override void OnCreate()
    {
        _text = SceneObject.GetInChildren<Label>();
        _button = Require<Button>();
        // Taken before Show first replaces the plate's sprite, as it is what the plate returns to.
        _restingPlate = _plate.Sprite;
    }

    protected override void OnEnable() => this.ListenUntilDisabled<ResourceValueEvent>(_ => Restyle());

    // Letting go here, and not when the pointer notices a frame later, leaves alone a dialog that the order has opened.
    protected override void OnDisable()
    {
        (_levelObject, _task) = (null, null);
        // With the pair already gone, the restyle inside finds nothing to draw.
        OnPointerExit();
    }

    private void SetHovered(bool isHovered)
    {
        _isHovered = isHovered;
        // ContextMenu clears the ring on a mouse-down in the level, which would take this button
        // away before its click.
        TidewatchLevel.Instance?.IgnoreMouse = isHovered;
        Restyle();
    }

    private void Restyle()
    {
        if (_levelObject.Exists() && _task is not null) Show(_levelObject, _task);
    }

    private void OnClick()
    {
        // The locals must outlive the fields: Clear frees this item, and OnDisable empties both
        // before AddTask needs them.
        if (_levelObject is not { } levelObject || _task is not { } task || ContextMenu.Instance is not { } menu) return;

        if (levelObject.CurrentStateName == RobberyState)
        {
            menu.Clear();
        }
        else if (!task.IsTaskAvailable(levelObject))
        {
            menu.TaskUnavailableSound?.Play();
            var missing = ContextMenu.MissingFor(task, levelObject);
            // Each missing resource gets its own event, but the refusal has one text: a worker and
            // another resource missing give two events and "no_heroes".
            foreach (var resource in missing) Bus.Raise(new NoResourceEvent(NoResourceEventType.NO_RESOURCE, resource));
            Tooltip.Instance?.ShowRefusal(levelObject, ContextMenu.RefusalKey(missing), SceneObject);
        }
        else if (task.Name.Contains("Task Start") && task.Name.Contains("Building"))
        {
            // Nothing is ordered here. IsCurrent accepts this state, so the ring stays open even
            // if the object no longer offers the task.
            levelObject.CurrentStateName = CheckResourceState;
        }
        else
        {
            // Tooltip and ring go first, so that closing them cannot touch what the order opens.
            Tooltip.Instance?.Hide();
            menu.Clear();
            TaskManager.Instance?.AddTask(levelObject, task);
        }
    }
}
