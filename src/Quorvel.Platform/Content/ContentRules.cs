namespace Quorvel.Platform.Content;

/// <summary>
/// A component, asset or record with rules of its own. It is asked once it is built, and before any step has run.
/// </summary>
public interface IChecked
{
    void Check(ContentCheck check);
}

/// <summary>A rule about the content as a whole. The checker finds every public class that implements this.</summary>
public interface IContentRule
{
    void Check(ContentCheck check);
}

/// <summary>Says what a designer field means, so that the checker can follow it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class FieldRuleAttribute : Attribute
{
    /// <summary>What is wrong with the field's value, or with one item if it is a list; none if nothing is.</summary>
    public abstract string? Check(object value, ContentCheck check);
}
