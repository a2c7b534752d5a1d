namespace Quorvel.Common.Localization;

/// <summary>Marks a field that holds a text's key, which every language must have. It may be empty.</summary>
public sealed class LocalizationKeyAttribute : FieldRuleAttribute
{
    public override string? Check(object value, ContentCheck check) =>
        value is string { Length: > 0 } key ? LocalizationRule.CheckKey(key, check) : null;
}
