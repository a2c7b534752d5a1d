namespace Quorvel.Game.Bonuses;

using Quorvel.Game.LevelObject;

/// <summary>A bonus that acts on chosen level objects in chosen states.</summary>
public abstract class LevelObjectBonus : Bonus, IMultiplyingBonus
{
    [Designer] private List<AffectedLevelObject> _affectedLevelObjects = [];

    public abstract float Modifier { get; }

    public bool IsLevelObjectAffected(LevelObject levelObject)
    {
        foreach (var affected in _affectedLevelObjects)
            if (affected.Accepts(levelObject)) return true;
        return false;
    }

    bool IMultiplyingBonus.AppliesTo(object? subject) => subject is LevelObject levelObject && IsLevelObjectAffected(levelObject);
}

/// <summary>Enlarges what workers carry away from a site.</summary>
public sealed class WorkResourcesBonus : LevelObjectBonus
{
    [Designer] private float _resourceCountModifier = 1;

    public float ResourceCountModifier => _resourceCountModifier;

    public override float Modifier => _resourceCountModifier;
}
