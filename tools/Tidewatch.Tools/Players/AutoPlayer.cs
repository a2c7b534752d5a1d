namespace Tidewatch.Tools.Players;

using Level;
using Level.Behaviours;
using Level.ContextMenu;
using Quorvel.Platform.Physics;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Tidewatch.Tools.Players.Planning;

/// <summary>Plays the open level. It may read anything, but acts only through its hand. Call it once before each frame.</summary>
public abstract class AutoPlayer(Hand hand, int seed)
{
    private const float GlanceInterval = 0.2f;

    private float _nextGlance;
    private Order? _onRing;

    /// <summary>Tells of each order as it is given.</summary>
    public event Action<string>? Ordered;

    public Hand Hand => hand;

    internal Quests Quests { get; } = new();

    /// <summary>Whether a tap on the level would count now.</summary>
    internal static bool TakesOrders =>
        TidewatchLevel.Current is { Started: true, Paused: false, Complete: false, IgnoreMouse: false } && Clock.TimeScale > 0;

    private protected Random Random { get; } = new(seed);

    private protected Foresight Foresight { get; } = new();

    /// <summary>Seconds from one tap to the next.</summary>
    private protected abstract float Pause { get; }

    public void Update()
    {
        hand.Update();
        if (!hand.IsFree || Clock.RealTime < _nextGlance) return;

        var hasTapped = Prompts.Answer(hand) || ChooseOnRing() || (TakesOrders && (TapClickObject() || Act()));
        _nextGlance = Clock.RealTime + (!hasTapped ? GlanceInterval : _onRing is null ? Pause : 0);
    }

    /// <summary>Taps something if there is reason to, and says whether it did.</summary>
    private protected abstract bool Act();

    private protected bool Give(Order order)
    {
        if (!hand.Tap(Hand.PointOn(order.Thing))) return false;

        if (order.Task is not null && order.Thing.CurrentState!.Tasks.Count > 1) _onRing = order;
        else Ordered?.Invoke(order.ToString());
        return true;
    }

    /// <summary>Every order that the level would take now, demolition and side quests aside.</summary>
    private protected IEnumerable<Plan.Entry> PossibleOrders() =>
        from thing in TidewatchLevel.Current.LevelObjects
        where !Quests.IsGiver(thing)
        orderby thing.Id
        from move in Foresight.MovesFrom(Standing.Of(thing))
        let entry = new Plan.Entry(thing, move)
        where (!move.Demolishes || Goals.AskFor(move)) && entry.Order is { CanBeGiven: true }
        select entry;

    private bool TapClickObject() => TidewatchLevel.Current.LevelObjects.SelectMany(thing => thing.SceneObject.Children)
        .Where(part => part.IsSwitchedOn && part.Get<ClickObject>() is not null)
        .Any(part => hand.Tap(Hand.PointOn(part, part.Require<Collider>().OverlapsPoint)));

    private bool ChooseOnRing()
    {
        var wanted = _onRing;
        _onRing = null;
        if (ContextMenu.Registered is not { Items.Count: > 0 } menu) return false;

        var usable = menu.Items.Where(item => item.Button.IsUsable).ToList();
        if (wanted is { CanBeGiven: true } order && Choose(usable.Find(item => item.Task == order.Task))) return true;

        // A ring that cannot be closed is the tutorial's, which leaves only its own choice open.
        return hand.Press(menu.exitButton.Get<Button>()) || Choose(usable.Find(item => item.Task!.IsTaskAvailable(null)));

        bool Choose(ContextMenuItem? item)
        {
            if (!hand.Press(item?.Button)) return false;

            if ((wanted?.Thing ?? menu.SelectedObject) is { } thing) Ordered?.Invoke(new Order(thing, item!.Task).ToString());
            return true;
        }
    }
}
