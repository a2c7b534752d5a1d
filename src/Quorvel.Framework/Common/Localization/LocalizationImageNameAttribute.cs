namespace Quorvel.Common.Localization;

/// <summary>Marks a field that holds the file name of an image, which every language must have. It may be empty.</summary>
public sealed class LocalizationImageNameAttribute : FieldRuleAttribute
{
    public override string? Check(object value, ContentCheck check) =>
        value is string { Length: > 0 } name ? LocalizationRule.CheckImage(name, check) : null;
}
