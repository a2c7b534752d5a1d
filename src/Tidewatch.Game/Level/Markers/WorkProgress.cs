/*
 * Fills a bar from one source, a work site or a producer, and removes it when that source ends. A
 * Show overload stores the source, StandOver sets the starting fill, and HideOn subscribes to the
 * events that end the bar. OnUpdate then moves the fill toward Progress each frame. These endings
 * go through Hide, which frees the object in the drawer, drops the subscriptions and destroys the
 * bar.
 */
namespace Level.Markers;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Ui;

/// <summary>The bar over one object. It lasts as long as the work or the production that it follows.</summary>
public sealed class WorkProgress : Component
{
    /// <summary>Seconds; shorter work is over before a bar could be read.</summary>
    public const float ShortestWork = 1;

    /// <summary>Progress comes in steps, which the fill glides after at this rate.</summary>
    private const float GlideRate = 12;

    public ProgressDrawer? progressDrawer;

    [Designer(Required = true, Shorthand = true)] private Image _bar = null!;

    private readonly Subscriptions _subscriptions = new();
    private WorkComponent? _workComponent;
    private ObjectProducerComponent? _objProducerComponent;
    private LevelObject? levelObject;

    private float Progress => _workComponent?.WorkProgress ?? _objProducerComponent?.Progress ?? 0;

    /// <summary>
    /// A site without IgnoringStates yields null here, which is not true, so no state rules its bar
    /// out.
    /// </summary>
    public static bool IsShownFor(WorkComponent site) => site.WorkTime >= ShortestWork && !site.Name.Contains("Trebuchet")
        && site.Get<IgnoringStates>()?.States.Contains(site.LevelObject.CurrentStateName) != true;

    public void Show(WorkComponent site)
    {
        // Stored before StandOver, which reads Progress for the first fill.
        _workComponent = site;
        // An object that also produces keeps its work bar through a change of state; the work's
        // own events, a cancelled task or OnUpdate end it.
        StandOver(site.LevelObject, hidesOnStateChange: site.Get<ObjectProducerComponent>() is null);
        HideOn<WorkComponentEvent>(e => e.Target == site && e.EventSubtype != WorkComponentEventType.WorkProgress);
        HideOn<TaskInQueueEvent>(e => e.Target.Target == levelObject && e.EventSubtype == TaskManagerEventType.TaskCancelled);
        if (!IsShownFor(site)) Hide();
    }

    public void Show(ObjectProducerComponent producer)
    {
        _objProducerComponent = producer;
        StandOver(producer.LevelObject, hidesOnStateChange: true);
        HideOn<ObjectProducerEvent>(e => e.Target == producer && e.EventSubtype != ObjectProducerEventType.UpdateProgress);
        if (producer.Progress >= 1) HideObjectProducer();
    }

    public void Hide()
    {
        // Needs levelObject, so it comes before the fields are cleared; a second Hide finds null
        // and skips it.
        if (levelObject is not null) progressDrawer?.RemoveBar(levelObject);
        (levelObject, _workComponent, _objProducerComponent) = (null, null, null);
        _subscriptions.Clear();
        SceneObject.HideAndDestroy();
    }

    public void HideObjectProducer() => Hide();

    /// <summary>
    /// At 0.05 seconds a frame the fill covers 12 × 0.05 = 0.6 of the gap. From 1/12 second on, the
    /// cap at 1 lands it on Progress instead of past it.
    /// </summary>
    protected override void OnUpdate()
    {
        // An object that is switched off or destroyed, or has left its working states, sends no last word.
        if (_workComponent is { Active: false } || _objProducerComponent is { Active: false }) Hide();
        else _bar.Filled = float.Lerp(_bar.Filled, Progress, MathF.Min(1, GlideRate * Clock.DeltaTime));
    }

    /// <summary>
    /// Covers a bar that is destroyed without Hide.
    /// </summary>
    protected override void OnDestroy() => _subscriptions.Clear();

    private void StandOver(LevelObject owner, bool hidesOnStateChange)
    {
        levelObject = owner;
        _bar.Filled = Progress;
        if (hidesOnStateChange) HideOn<LevelObjectEvent>(e => e.IsStateChangeOf(owner));
    }

    private void HideOn<TEvent>(Predicate<TEvent> ends) where TEvent : BaseEvent => _subscriptions.Listen<TEvent>(e =>
    {
        if (ends(e)) Hide();
    });
}
