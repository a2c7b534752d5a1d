namespace Quorvel.Platform.Scenes;

using Quorvel.Platform.Hosting;

/// <summary>What is loaded now. Searches see active objects, in tree order.</summary>
public static class Scene
{
    /// <summary>Raised when a scene has replaced the last one and its objects are created.</summary>
    public static readonly Notification ActiveChanged = new();

    /// <summary>Raised with the scene's name after every load, single or additive.</summary>
    public static readonly Notification<string, SceneLoadMode> Loaded = new();

    public static string ActiveName => GameRun.Current.Director.ActiveName;

    public static IReadOnlyList<SceneObject> Roots => GameRun.Current.Stage.Roots;

    public static bool Exists(string name) => GameRun.Current.Library.HasScene(name);

    /// <summary>
    /// Reads a scene in the background. It opens at the start of a later frame, once its activation is allowed.
    /// </summary>
    public static SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        GameRun.Current.Director.Load(name, mode);

    public static T? Find<T>() where T : class => Search(0, static (node, _) => node.Get<T>() is not null)?.Get<T>();

    public static List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in GameRun.Current.Stage.Roots)
        {
            if (root.IsActive) root.Collect(found, includeInactive: false);
        }

        return found;
    }

    public static SceneObject? FindByName(string name) => Search(name, static (node, wanted) => node.Name == wanted);

    public static SceneObject? FindByTag(string tag) => Search(tag, static (node, wanted) => node.Tag == wanted);

    public static List<SceneObject> FindAllByTag(string tag)
    {
        var found = new List<SceneObject>();
        Search((tag, found), static (node, search) =>
        {
            if (node.Tag == search.tag) search.found.Add(node);
            return false;
        });
        return found;
    }

    private static SceneObject? Search<TState>(TState state, Func<SceneObject, TState, bool> stopsAt)
    {
        foreach (var root in GameRun.Current.Stage.Roots)
        {
            if (root.Search(state, stopsAt) is { } match) return match;
        }

        return null;
    }
}
