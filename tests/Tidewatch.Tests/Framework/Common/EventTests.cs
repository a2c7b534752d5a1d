/*
 * Checks the event bus and the triggers built on it with a small event of its own, a knock on a
 * door. Raise sends a knock through the static Bus, and Hear notes the door in _heard, whose order
 * the tests compare. Triggers come from the yaml in _game, and Started gives a running handler for
 * one of them.
 */
namespace Tidewatch.Tests.Framework.Common;

using Quorvel.Common.Events;
using Quorvel.Common.Triggers;

public enum Knock { Soft, Loud }

public sealed class KnockEvent(Knock knock, string door) : BaseEvent<Knock, string>(knock, door);

public sealed class KnockTrigger : Trigger<KnockEvent, Knock, string>
{
    [Designer] public string Door { get; set; } = "";

    /// <summary>
    /// Compares the door alone. The kind of knock is matched elsewhere: Three Knocks asks for Loud
    /// and does not count a soft knock at its own door.
    /// </summary>
    public override bool EventFitsConditions(KnockEvent triggerEvent, ITriggerHandler handler) => triggerEvent.Target == Door;
}

public sealed class EventTests : IDisposable
{
    private readonly List<string> _heard = [];

    private readonly TestGame _game = new(("assets/knocks.yaml", """
        Three Knocks: { type: KnockTrigger, eventType: Loud, door: front, neededCount: 3 }
        Both Doors: { type: MultiTrigger, triggers: [{ type: KnockTrigger, door: front }, { type: KnockTrigger, door: back }] }
        """));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_delivery_keeps_its_listeners_while_a_nested_one_comes_first_and_sees_the_changes()
    {
        void Leaving(KnockEvent e) => _heard.Add($"leaving {e.Target}");
        Bus.Listen<KnockEvent>(e =>
        {
            // The nested event reaches this listener too; without the return it would raise
            // "inner" without end.
            if (e.Target != "outer") return;

            Bus.Unlisten<KnockEvent>(Leaving);
            Bus.Listen<KnockEvent>(Hear);
            Raise("inner");
        });
        Bus.Listen<KnockEvent>(Leaving);

        Raise("outer");

        // Hear was added during the outer delivery, so it gets only "inner". Leaving was removed
        // during it, so it misses "inner" but still gets "outer".
        Assert.Equal(["inner", "leaving outer"], _heard);
    }

    [Fact]
    public void A_listener_hears_its_exact_class_once_and_one_removal_ends_that()
    {
        // Hears nothing, although KnockEvent derives from BaseEvent: listeners are found by the
        // exact class.
        Bus.Listen<BaseEvent>(_ => _heard.Add("base"));
        Bus.Listen<KnockEvent>(Hear);
        Bus.Listen<KnockEvent>(Hear);

        Raise("first");
        Bus.Unlisten<KnockEvent>(Hear);
        Raise("second");

        Assert.Equal(["first"], _heard);
    }

    [Fact]
    public void A_failing_listener_ends_its_delivery_only()
    {
        Bus.Listen<KnockEvent>(e => ArgumentException.ThrowIfNullOrEmpty(e.Target));
        Bus.Listen<KnockEvent>(Hear);

        // The exception comes out of Raise, and Hear, which stands second, does not get the empty
        // name.
        Assert.Throws<ArgumentException>(() => Raise(""));
        Raise("next");

        Assert.Equal(["next"], _heard);
    }

    [Fact]
    public void Delivery_allocates_nothing()
    {
        Started("Three Knocks");
        var knock = new KnockEvent(Knock.Loud, "back");
        // One delivery before the measurement keeps what is allocated only the first time out of
        // the count.
        Bus.Raise(knock);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The same event is raised each time, since a new one would allocate by itself. Its door
        // does not fit, so the running handler checks it without counting.
        for (var i = 0; i < 100; i++) Bus.Raise(knock);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_handler_counts_fitting_events_from_its_last_start_and_completes_once()
    {
        var handler = Started("Three Knocks");
        Raise("front", Knock.Loud);
        // Starting again drops the loud knock already counted, so the next one that fits is number
        // 1.
        handler.Start();
        Bus.Listen<TriggerHandlerEvent>(e => _heard.Add($"{e.EventSubtype} {e.Target.CurrentCount}"));

        Raise("front");
        Raise("back", Knock.Loud);
        // The soft knock and the one at the back door did not count. Three of these four complete
        // the handler, and the fourth reports nothing.
        for (var i = 0; i < 4; i++) Raise("front", Knock.Loud);

        Assert.Equal(["TriggerHandlerUpdate 1", "TriggerHandlerUpdate 2", "TriggerHandlerComplete 3"], _heard);
    }

    [Theory]
    [InlineData("front", "back"), InlineData("back", "front")]
    public void A_multi_trigger_completes_with_its_last_part_unless_stopped(string first, string last)
    {
        // Two handlers of one trigger keep their own progress: both have heard the first door, but
        // stopping one does not hold up the other.
        var (handler, stopped) = (Started("Both Doors"), Started("Both Doors"));

        Raise(first);
        Assert.False(handler.IsComplete);
        stopped.Stop();
        Raise(last);

        Assert.Equal((true, false), (handler.IsComplete, stopped.IsComplete));
    }

    private static void Raise(string door, Knock knock = Knock.Soft) => Bus.Raise(new KnockEvent(knock, door));

    private static ITriggerHandler Started(string trigger)
    {
        var handler = Assets.Load<BaseTrigger>(trigger).GetHandler();
        handler.Start();
        return handler;
    }

    private void Hear(KnockEvent e) => _heard.Add(e.Target);
}
