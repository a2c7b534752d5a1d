namespace Quorvel.Platform.Content;

using Quorvel.Platform.Hosting;

/// <summary>Designer data that a run makes once and shares. Assets are compared by identity.</summary>
public abstract class Asset
{
    [Designer]
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}

/// <summary>An asset that is a file of its own, such as an image. It never changes, and is shared by all runs.</summary>
public interface IFileAsset<TSelf> where TSelf : class, IFileAsset<TSelf>
{
    /// <returns>None if there is no such file.</returns>
    static abstract TSelf? Open(ContentLibrary library, string name);
}

/// <summary>Assets, file assets and templates by name, for the few that no designer field refers to.</summary>
public static class Assets
{
    public static T? Find<T>(string name) where T : class => GameRun.Current.Assets.Find(typeof(T), name) as T;

    public static T Load<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{name}\".");
}
