namespace Quorvel.Game.Bonuses;

/// <summary>Winds the level clock back. It is never among the active bonuses.</summary>
public sealed class LevelTimeBonus : Bonus
{
    [Designer] private float _bonusTime;

    public float BonusTime => _bonusTime;
}
