namespace Level.Bonuses;

using Quorvel.Game.Resources;

/// <summary>Beside the button of a task-cost bonus: adds two amounts to the store whenever that is fired.</summary>
public sealed class AddResourceBonus : Component
{
    [Designer(Required = true)] private Resource _firstResource = null!;
    [Designer] private int _firstResourceCountBonus;
    [Designer(Required = true)] private Resource _secondResource = null!;
    [Designer] private int _secondResourceCountBonus;
    private bool _isPrepared;

    public void Prepare() => _isPrepared = true;

    public void AddResources()
    {
        if (!_isPrepared) return;

        TidewatchLevel.Current.ModifyResourceCount(_firstResource, _firstResourceCountBonus);
        TidewatchLevel.Current.ModifyResourceCount(_secondResource, _secondResourceCountBonus);
        _isPrepared = false;
    }
}
