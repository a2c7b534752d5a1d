namespace Quorvel.Common.AnimationBehaviours;

/// <summary>Marks a field that holds the name of an animator's parameter.</summary>
public sealed class AnimatorParameterSelectorAttribute : FieldRuleAttribute
{
    public override string? Check(object value, ContentCheck check) =>
        value is string name && (name == "" || name.Any(char.IsWhiteSpace)) ? $"\"{name}\" cannot be a parameter's name" : null;
}
