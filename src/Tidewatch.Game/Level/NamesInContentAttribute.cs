namespace Level;

/// <summary>
/// Marks a class of the names that the code looks for in content. Each of its constants must be the name of a state, a tag, a
/// task or a resource that content still has, which <see cref="NamesInContentRule"/> checks.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NamesInContentAttribute : Attribute;
