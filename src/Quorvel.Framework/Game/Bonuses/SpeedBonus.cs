namespace Quorvel.Game.Bonuses;

public abstract class SpeedBonus : LevelObjectBonus
{
    [Designer] private float _speedModifier = 1;

    public float SpeedModifier => _speedModifier;

    public override float Modifier => _speedModifier;
}

/// <summary>Speeds up the work done on a site, whoever does it.</summary>
public sealed class WorkSpeedBonus : SpeedBonus;

/// <summary>Speeds up a worker's share of the work, on sites that start with one worker.</summary>
public sealed class WorkerSpeedBonus : SpeedBonus;

public sealed class RunnerSpeedBonus : SpeedBonus;

public sealed class ObjectProducerSpeedBonus : SpeedBonus;

public sealed class ResourceValueProducerSpeedBonus : SpeedBonus;
