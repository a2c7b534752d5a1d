namespace Quorvel.Common.Profiles.Streams;

/// <summary>The names under which a file knows a class and the module that holds it.</summary>
public sealed record StoredClass(string Name, string Module)
{
    public const string FrameworkModule = "Engine, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    internal const string ListName = "System.Collections.Generic.List`1";
    internal const string StandardModule = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    internal static StoredClass Text { get; } = new("System.String", StandardModule);

    /// <summary>The standard list of this class.</summary>
    internal StoredClass List => new($"{ListName}[[{Name}, {Module}]]", StandardModule);
}
