namespace Quorvel.Platform.Scenes;

using System.Diagnostics.CodeAnalysis;

public interface IDestroyable
{
    /// <summary>True from the end of the frame in which its destruction was asked for.</summary>
    bool IsDestroyed { get; }
}

/// <summary>A destroyed thing counts as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
