namespace Quorvel.Game.Bonuses;

/// <summary>The active bonuses of one kind. A <c>foreach</c> over them allocates nothing.</summary>
public struct ActiveBonuses<T>(HashSet<Bonus> bonuses) where T : Bonus
{
    private HashSet<Bonus>.Enumerator _all = bonuses.GetEnumerator();

    public T Current => (T)_all.Current;

    public readonly ActiveBonuses<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_all.MoveNext())
            if (_all.Current is T) return true;
        return false;
    }
}
