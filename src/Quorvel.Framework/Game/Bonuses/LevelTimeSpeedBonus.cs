namespace Quorvel.Game.Bonuses;

/// <summary>Changes the pace of the level's clocks.</summary>
public sealed class LevelTimeSpeedBonus : Bonus, IMultiplyingBonus
{
    [Designer] private float _speedModifier = 1;

    public float SpeedModifier => _speedModifier;

    float IMultiplyingBonus.Modifier => _speedModifier;

    bool IMultiplyingBonus.AppliesTo(object? subject) => true;
}
