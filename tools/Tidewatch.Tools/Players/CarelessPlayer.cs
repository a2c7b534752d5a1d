namespace Tidewatch.Tools.Players;

using Level;
using Quorvel.Game.TaskManagement;
using Tidewatch.Tools.Players.Planning;

/// <summary>Picks at random among the orders that can be given, at a casual pace, and uses no bonuses.</summary>
public sealed class CarelessPlayer(Hand hand, int seed) : AutoPlayer(hand, seed)
{
    private const int MostWaitingOrders = 2;
    private const int Heap = 20;

    private protected override float Pause => 2 + 2 * Random.NextSingle();

    private protected override bool Act()
    {
        if (TaskManager.Instance!.TasksQueue.Count(IsWaitingItsTurn) >= MostWaitingOrders) return false;

        var orders = PossibleOrders().Where(entry => !AddsToHeap(entry.Move)).Select(entry => entry.Order!.Value).ToArray();
        Random.Shuffle(orders);
        return orders.Any(Give);
    }

    /// <summary>
    /// Even a careless player stops making what has piled up, or a cheap batch would starve a dearer one for ever.
    /// </summary>
    private static bool AddsToHeap(Move move) => move is { Repeats: true, NeedsWorkers: false }
        && move.Outcome.Gains.Keys.Any(product => TidewatchLevel.Current.GetResourceCount(product) >= Heap);

    /// <summary>An order that waits although its workers are free has been cut off, and does not hold the player back.</summary>
    private static bool IsWaitingItsTurn(TaskInQueue order) =>
        order.WorkerCosts.Exists(slot => !Order.WorkersOf(slot.Resource).Any(worker => worker.IsFree()));
}
