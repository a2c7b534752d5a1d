namespace Quorvel.Utils.Tags;

/// <summary>Marks a field that holds tags. They are compared exactly, so a stray blank would never match.</summary>
public sealed class CoreTagAttribute : FieldRuleAttribute
{
    public override string? Check(object value, ContentCheck check) =>
        value is string tag && tag != tag.Trim() ? $"the tag \"{tag}\" starts or ends with a blank" : null;
}
