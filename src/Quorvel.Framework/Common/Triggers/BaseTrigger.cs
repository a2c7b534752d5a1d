namespace Quorvel.Common.Triggers;

/// <summary>Describes something to wait for. The asset is shared; each user counts with a handler of its own.</summary>
public abstract class BaseTrigger : Asset
{
    /// <summary>It counts only the events of the object that uses it.</summary>
    public virtual bool NeedsOwner => false;

    /// <summary>A new handler, not yet started.</summary>
    public abstract ITriggerHandler GetHandler();
}
