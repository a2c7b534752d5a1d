namespace Quorvel.Common.Triggers;

/// <summary>Marks a field whose triggers count for no object in particular, so none of them may need an owner.</summary>
public sealed class OwnerlessAttribute : FieldRuleAttribute
{
    public override string? Check(object value, ContentCheck check) =>
        value is BaseTrigger { NeedsOwner: true } ? "a trigger that is bound to its owner has no owner here" : null;
}
