namespace Quorvel.Game.Bonuses;

/// <summary>A bonus that scales a number. Those of one kind multiply.</summary>
public interface IMultiplyingBonus
{
    float Modifier { get; }

    bool AppliesTo(object? subject);
}
