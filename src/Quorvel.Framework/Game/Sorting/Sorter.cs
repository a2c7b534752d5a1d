namespace Quorvel.Game.Sorting;

using Quorvel.Utils.Singleton;

/// <summary>Ten times a second, orders the level's objects so that those further up the screen are drawn behind.</summary>
public sealed class Sorter : SceneSingleton<Sorter>
{
    private const float Interval = 0.1f;

    private readonly List<SortablePart> _sortableParts = [];
    private readonly List<(float Height, int Index)> _frontToBack = [];

    public void AddSortablePart(SortablePart part)
    {
        if (!_sortableParts.Contains(part)) _sortableParts.Add(part);
    }

    public void RemoveSortablePart(SortablePart part) => _sortableParts.Remove(part);

    /// <summary>Of two parts at one height, the one registered later is behind.</summary>
    public void RefreshSorting()
    {
        _frontToBack.Clear();
        for (var index = 0; index < _sortableParts.Count; index++)
            if (_sortableParts[index].IsLive) _frontToBack.Add((_sortableParts[index].Position.Y, index));
        _frontToBack.Sort();

        var order = 0;
        for (var i = _frontToBack.Count - 1; i >= 0; i--)
        {
            foreach (var renderer in _sortableParts[_frontToBack[i].Index].AffectedRenderers) renderer.SortingOrder = order++;
        }
    }

    protected override void Init() => CallRepeating(Interval, Interval, RefreshSorting);

    // By now the whole scene has registered, so the very first frame is drawn in order.
    protected override void OnStart() => RefreshSorting();
}
