namespace Quorvel.Platform.Content;

/// <summary>
/// Marks a field or property that content sets. <c>_workTime</c> and <c>WorkTime</c> are both written <c>workTime</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DesignerAttribute : Attribute
{
    /// <summary>
    /// The key that content writes, where the member's own name is taken: in an asset, <c>type</c> and <c>from</c> are.
    /// </summary>
    public string? As { get; init; }

    /// <summary>Content must give it a value.</summary>
    public bool Required { get; init; }

    /// <summary>A list of such records may be written as a map, whose keys go here.</summary>
    public bool Key { get; init; }

    /// <summary>The record or component may be written as this member's value alone.</summary>
    public bool Shorthand { get; init; }
}

/// <summary>Marks a method that content may bind to a button or another <see cref="Scenes.Callbacks"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallableAttribute : Attribute;

/// <summary>
/// Marks an asset whose users know it by identity, so that a copy made with <c>from</c> would count nowhere the original
/// counts. The content check refuses such copies; a variant is an asset of its own name.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NoCopiesAttribute : Attribute;
