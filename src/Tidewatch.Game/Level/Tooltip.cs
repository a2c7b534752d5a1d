/*
 * Keeps a single box of text beside whatever it describes, on every frame. The pointer, or a
 * direct call, reaches one of the Show overloads, and all of them end in the one that takes a
 * text, which records the target, picks the background and places the box. OnUpdate then follows
 * the target, or hides the box once the target goes stale. A text shown with a delay is held by a
 * timer: until that ends, Hide does nothing and only a new Show or the timer itself replaces or
 * closes it.
 */
namespace Level;

using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Tooltip;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Layouts;
using Quorvel.Utils.Singleton;

/// <summary>The one tooltip of a scene: what a task costs and brings, why an order was refused, or a ready text.</summary>
public sealed class Tooltip : SceneSingleton<Tooltip>
{
    public const string GREEN_COLOR = "87FF50";
    public const string NORMAL_COLOR = "87FFDC";
    public const string RED_COLOR = "e86673";

    private const float Margin = 100;
    private const float Clearance = 48;
    private const float RefusalSeconds = 1;

    /// <summary>Backgrounds by the number of lines. The last also serves longer texts.</summary>
    [Designer] private Sprite[] _sprites = [];
    [Designer] private Sprite? _refusalSprite;
    [Designer] private SceneObject? _tail;

    private Label? _text;
    private Image? _image;
    private Routine? _hideCoroutine;
    private LevelObject? _levelObject;
    private Task? _task;
    private SceneObject? _targetTransform;

    private bool IsHidePending => _hideCoroutine is { IsRunning: true };

    /// <summary>
    /// An explicit target, such as a menu button, wins over the object. With neither there is no
    /// anchor: the text is never stale for that reason, and Place leaves it where it is.
    /// </summary>
    private SceneObject? Anchor => _targetTransform ?? _levelObject?.SceneObject;

    /// <summary>What it points at has gone, or no longer offers the task that it describes.</summary>
    private bool IsStale => Anchor is { IsActive: false } || (_task is not null && _levelObject?.Offers(_task) == false);

    public static string GetCostColor(TaskCost taskCost) => taskCost.IsAvailable() ? NORMAL_COLOR : RED_COLOR;

    /// <summary>Describes an object's only task. One with several leaves that to the buttons of the task menu.</summary>
    public void Show(LevelObject levelObject)
    {
        // The pattern matches exactly one task. With none or several the method returns and
        // whatever is on show stays.
        if (levelObject.CurrentState?.Tasks is not [var task]) return;

        // Without a level instance the comparison is null != false, so the task counts as allowed.
        // A forbidden task gives way to the object's own text, if it has one.
        if (TidewatchLevel.Instance?.IsTaskAllowed(task) != false) Show(levelObject, task);
        else if (OwnTextOf(levelObject) is { Length: > 0 } text) Show(levelObject, text);
    }

    public void Show(LevelObject levelObject, Task? task, SceneObject? targetTransform = null, bool refreshOnly = false)
    {
        // The refresh on a resource change relies on this: a ready text has no task, so it is
        // neither rewritten nor robbed of its timer.
        if (task is null) return;

        Show(levelObject, Describe(levelObject, task), targetTransform, refreshOnly: refreshOnly);
        // This has to follow the call above, because the text overload clears _task.
        _task = task;
    }

    /// <summary>Shows a ready text. With a delay above 0 it stays for so many seconds, whoever asks to hide it.</summary>
    public void Show(
        LevelObject? levelObject, string text, SceneObject? targetTransform = null, float delay = -1, bool refreshOnly = false)
    {
        // Without this, the timer of an earlier text would close the new one too soon.
        _hideCoroutine?.Stop();
        _hideCoroutine = null;
        (_levelObject, _task, _targetTransform) = (levelObject, null, targetTransform);
        // Before Init has found the label and image there is nothing to draw on, so only the
        // target is remembered.
        if (_text is null || _image is null) return;

        // The number of line breaks is the index: three lines have two breaks and take the third
        // sprite, or the last if there are fewer. An empty array gives index -1 and thus no
        // sprite.
        var background = _sprites.ElementAtOrDefault(Math.Min(text.Count('\n'), _sprites.Length - 1));
        _image.Sprite = delay > 0 ? _refusalSprite ?? background : background;
        _text.Text = text;
        // A refresh rewrites the text but does not bring a hidden tooltip back.
        if (!refreshOnly) SceneObject.SetActive(true);
        if (delay > 0) _hideCoroutine = CallAfter(delay, Close);
        // Place reads the bounds of the box, so the layout has to take in the new text first.
        UiLayout.Refresh(SceneObject);
        Place();
    }

    public void ShowRefusal(
        LevelObject levelObject, string key, SceneObject? targetTransform = null, float seconds = RefusalSeconds) =>
        Show(levelObject, Texts.Get(key), targetTransform, seconds);

    /// <summary>
    /// The timer calls Close directly, so this guard cannot hold back the hiding that it waits for.
    /// </summary>
    public void Hide()
    {
        if (!IsHidePending) Close();
    }

    protected override void Init()
    {
        SceneObject.SetActive(false);
        _text = SceneObject.GetInChildren<Label>(includeInactive: true);
        _image = Get<Image>();
        this.ListenUntilDestroyed<LevelMouseEvent>(OnMouseEvent);
        // A cost changes colour as the stock crosses its price, so the description is built anew
        // from the same object and task.
        this.ListenUntilDestroyed<ResourceValueEvent>(_ =>
        {
            if (_levelObject.Exists()) Show(_levelObject, _task, _targetTransform, refreshOnly: true);
        });
        this.ListenUntilDestroyed<LevelEvent>(e =>
        {
            if (e.EventSubtype == LevelEventType.LevelComplete) Hide();
        });
    }

    protected override void OnUpdate()
    {
        if (IsStale) Hide();
        else Place();
    }

    private static string? OwnTextOf(LevelObject levelObject) =>
        levelObject.Get<TooltipComponent>()?.GetCurrentState() is { } state ? Texts.Get(state.TooltipText) : null;

    private static string Amount(Resource resource, float count, string color) =>
        ResourceText.Icon(resource.Name) + ResourceText.Colored(ResourceText.Number(count), color);

    /// <summary>
    /// Builds up to three lines: title with crew icons, prices, gains. The inner Trim drops the
    /// line break left by an empty price, so a task with a gain but no price gives two lines and no
    /// blank one between them. The number of lines then picks the background.
    /// </summary>
    private static string Describe(LevelObject levelObject, Task task)
    {
        var title = task.TaskDescription.Length > 0 ? Texts.Get(task.TaskDescription) : OwnTextOf(levelObject) ?? task.Name;
        var (crew, price) = ("", "");
        foreach (var cost in task.GetCurrentCosts(levelObject))
        {
            // Workers show as one plain icon per cost entry, without a count or colour.
            if (cost.Resource is WorkerResource) crew += " " + ResourceText.Icon(cost.Resource.Name);
            else price += Amount(cost.Resource, cost.ResourceCount, GetCostColor(cost));
        }

        // Gains are looked up by the state that the task would lead to, not by the present one.
        var nextState = levelObject.GetStateNameAfterTask(null, task) ?? "";
        var gains = levelObject.Get<WorkComponent>()?.GetResourcesForWorker(nextState) ?? Enumerable.Empty<ResourceValue>();
        var gain = string.Concat(gains.Select(value => Amount(value.Resource, value.Count, GREEN_COLOR)));
        return ($"{title}{crew}\n{price}".Trim() + "\n" + gain).Trim();
    }

    private void OnMouseEvent(LevelMouseEvent e)
    {
        if (TidewatchLevel.Instance is not { Started: true } || e.Target is not LevelObject levelObject) return;

        // A pointer that goes straight from an object to a button has already called up that button's tooltip.
        if (e.EventSubtype == LevelMouseEventType.MouseOut && _targetTransform?.Get<UiRect>() is not null) return;

        // Releasing the button leaves the tooltip alone; other events besides MouseOver hide it.
        if (e.EventSubtype == LevelMouseEventType.MouseOver) Show(levelObject);
        else if (e.EventSubtype != LevelMouseEventType.MouseUp) Hide();
    }

    private void Close()
    {
        (_levelObject, _task, _targetTransform, _hideCoroutine) = (null, null, null, null);
        SceneObject.SetActive(false);
    }

    private void Place()
    {
        if (Anchor is not { } anchor || Get<UiRect>() is not { } box) return;

        // Keeps the position asked for, so that the lines below can tell whether KeepWithin moved
        // the box.
        var wanted = Position = Overlay.Above(anchor);
        var room = SceneObject.Parent?.Get<UiRect>()?.Bounds ?? new Rect(default, UiSpace.Size);
        box.KeepWithin(room.Min + new Vector2(Margin), room.Max - new Vector2(Margin));

        // Pushed down by the top of the screen, it would hide the very thing it describes.
        var (bounds, subject) = (box.Bounds, Overlay.PointOf(anchor));
        // Y grows upwards. If the box was lowered by more than 1 and overlaps the band of 48
        // either side of the subject, its top goes to the lower edge of that band. With the
        // subject at 1000 and the box from 880 to 980, it moves by 1000 - 48 - 980 = -28, so its
        // top ends at 952.
        if (Position.Y < wanted.Y - 1 && bounds.Y < subject.Y + Clearance && bounds.Max.Y > subject.Y - Clearance)
            Position += new Vector2(0, subject.Y - Clearance - bounds.Max.Y);

        // The tail fits only a box that sits where it was wanted, and a timed text goes without
        // one.
        var isOnTarget = Vector2.Distance(wanted, Position) < 1;
        _tail?.SetActive(isOnTarget && !IsHidePending);
    }
}
