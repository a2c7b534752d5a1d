namespace Quorvel.Game.LevelObject.Components;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;

/// <summary>A trigger on the events of a component family. Their object is the one that carries the component.</summary>
public abstract class ComponentTrigger<TEvent, TEventType, TComponent> : TriggerWithLevelObject<TEvent, TEventType, TComponent>
    where TEvent : BaseEvent<TEventType, TComponent>
    where TEventType : struct, Enum
    where TComponent : IBaseComponent
{
    public sealed override bool EventFitsConditions(TEvent e, ITriggerHandler handler) =>
        Accepts(e) && base.EventFitsConditions(e, handler);

    /// <summary>The family's own condition.</summary>
    protected virtual bool Accepts(TEvent e) => true;

    protected sealed override LevelObject GetEventLevelObject(TEvent e) => e.Target.LevelObject;
}
