namespace Level.Meta;

using Quorvel.Game.LevelObject.Components.Work;
using Shop;

/// <summary>Changes, once, what its object's work site yields in one state.</summary>
public abstract class MetaYieldIncrease(string stateName) : Component
{
    protected abstract float Increased(float count);

    protected override void OnStart()
    {
        if (Get<WorkComponent>()?.GetResourcesForWorker(stateName) is not { } yield) return;

        foreach (var value in yield) value.Count = Increased(value.Count);
    }
}

public sealed class MetaProductionIncrease_Dozer() : MetaYieldIncrease(StateNames.Work2)
{
    protected override float Increased(float count) =>
        MetaItemType.DOZER_1.LevelsBought switch { 1 => 15, 2 => 20, 3 => 25, _ => 10 };
}

public sealed class MetaDestructionIncrease() : MetaYieldIncrease(StateNames.Destroy)
{
    protected override float Increased(float count) => MetaItemType.SIGN_1.LevelsBought switch
    {
        1 => RoundedUp(count, 1.2m),
        2 => RoundedUp(count, 1.35m),
        3 => RoundedUp(count, 1.5m),
        _ => count,
    };

    // In decimal, so that a product that is whole is not rounded up to the next number.
    private static float RoundedUp(float count, decimal factor) => (float)Math.Ceiling((decimal)count * factor);
}
