namespace Tidewatch.Tools.Players;

using Level;
using Quorvel.Game.LevelObject.Components.Runner;

/// <summary>Prints a play's orders as they are given, and then how much the level gave the player to do.</summary>
internal sealed class PlayTrace
{
    private readonly LevelPlay _play;
    private readonly HashSet<Vector2> _places = [];
    private int _orders;

    public PlayTrace(LevelPlay play)
    {
        _play = play;
        play.Player.Ordered += Print;
    }

    public void Finish()
    {
        Console.WriteLine($"{_orders} orders, {_places.Count} things to work on");
        if (_play.Player is CarefulPlayer { LongestLull: var (seconds, until) })
            Console.WriteLine($"longest stretch with nothing worth doing: {seconds:0} s, from {until - seconds:0} s");
    }

    private void Print(string order)
    {
        var level = TidewatchLevel.Current;
        _orders++;

        // Counted by place, so that a ruin and its building, or the crates of an airdrop, are one thing.
        _places.UnionWith(level.LevelObjects
            .Where(thing => thing.Get<RunnerComponent>() is null && thing.States.Any(state => state.Tasks.Count > 0))
            .Select(thing => thing.Position));
        var stock = level.OnLevelResources.Where(stock => stock is { Count: > 0, Resource.Sprite.Count: > 0 })
            .Select(stock => $"{stock.Resource.Name} {stock.Count:0}");
        Console.WriteLine($"{_play.Seconds,6:0.0}  {order,-56} {string.Join(", ", stock)}");
    }
}
