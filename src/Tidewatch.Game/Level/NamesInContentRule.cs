namespace Level;

using System.Reflection;
using Quorvel.Game.LevelObject;
using Quorvel.Game.Resources;
using Quorvel.Game.TaskManagement;

/// <summary>
/// Every name that the code looks for is still carried by a state, a tag, a task or a resource of the content, or by a
/// tutorial step.
/// </summary>
public sealed class NamesInContentRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        // A content without levels, such as a test's few files, is not the game's, and lacks every name.
        if (TidewatchLevel.NumbersIn(check.Library).Count == 0) return;

        // A scene that could not be built has said so, and the names it carries would all seem gone.
        if (check.Scenes.Count < check.Library.SceneNames.Count()) return;

        var carried = CarriedIn(check);
        var families = typeof(NamesInContentRule).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(NamesInContentAttribute)));
        var names = families.SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral);
        foreach (var field in names)
        {
            if (field.GetRawConstantValue() is not string name || carried.Contains(name) || check.Find<Task>(name) is not null
                || check.Find<Resource>(name) is not null) continue;

            check.Fault("templates", 1,
                $"no state, tag, task or resource in content is named \"{name}\", which {Of(field)} looks for");
        }
    }

    private static string Of(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";

    private static HashSet<string> CarriedIn(ContentCheck check)
    {
        var roots = check.Scenes.Concat(check.Templates.Select(PrototypeOf).OfType<SceneObject>());
        var carried = new HashSet<string>();
        foreach (var root in roots)
        {
            foreach (var levelObject in LevelObjectsInPlay.Of(root))
            {
                carried.UnionWith(levelObject.TagCollection);
                carried.UnionWith(levelObject.States.Select(state => state.Name));
            }

            var parts = root.GetAllInChildren<Component>(includeInactive: true);
            carried.UnionWith(parts.Select(it => it.SceneObject.Tag).OfType<string>());
            var steps = root.GetInChildren<TidewatchLevel>(includeInactive: true)?.LevelConfig?.Tutorials ?? [];
            carried.UnionWith(steps.OfType<Tutorial.Tutorial>().SelectMany(step => step.TagCollection));
        }

        return carried;
    }

    /// <summary>A template that cannot stand without its params has been checked where it is used.</summary>
    private static SceneObject? PrototypeOf(Template template)
    {
        try
        {
            return template.Prototype;
        }
        catch (ContentException)
        {
            return null;
        }
    }
}
