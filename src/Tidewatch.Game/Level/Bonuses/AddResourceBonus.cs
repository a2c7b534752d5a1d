namespace Level.Bonuses;

using Quorvel.Game.Bonuses;
using Quorvel.Game.Resources;

/// <summary>Beside the button of a task-cost bonus: adds two amounts to the store whenever that is fired.</summary>
[Requires<BonusButton>]
public sealed class AddResourceBonus : Component, IChecked
{
    [Designer(Required = true)] private Resource _firstResource = null!;
    [Designer] private int _firstResourceCountBonus;
    [Designer(Required = true)] private Resource _secondResource = null!;
    [Designer] private int _secondResourceCountBonus;
    private bool _isPrepared;

    /// <summary>The button hands the amounts out only when it fires a task-cost bonus, and beside any other never.</summary>
    public void Check(ContentCheck check)
    {
        if (Get<BonusButton>()?.Bonus is { } bonus and not TaskCostReduceBonus)
        {
            check.Fault(this, null,
                $"AddResourceBonus acts only beside a TaskCostReduceBonus, and '{bonus.Name}' is a {bonus.GetType().Name}");
        }
    }

    public void Prepare() => _isPrepared = true;

    public void AddResources()
    {
        if (!_isPrepared) return;

        TidewatchLevel.Current.ModifyResourceCount(_firstResource, _firstResourceCountBonus);
        TidewatchLevel.Current.ModifyResourceCount(_secondResource, _secondResourceCountBonus);
        _isPrepared = false;
    }
}
