namespace Quorvel.Game.Resources;

/// <summary>A kind of worker.</summary>
public sealed class WorkerResource : Resource
{
    [Designer] private List<WorkerResource> _alsoCanActAs = [];

    public IReadOnlyList<WorkerResource> AlsoCanActAs => _alsoCanActAs;

    /// <summary>Looks one step only: a stand-in's stand-in does not count.</summary>
    public bool CanActAS(Resource kind) => kind == this || (kind is WorkerResource other && _alsoCanActAs.Contains(other));
}
