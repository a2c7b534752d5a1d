namespace Quorvel.Platform.Content;

using System.Reflection;
using Quorvel.Platform.Content.Binding;
using Quorvel.Platform.Scenes;

/// <summary>
/// Says that a component works only beside a <typeparamref name="T"/> on its own object, which it fetches with
/// <see cref="Component.Require{T}"/>. The check refuses content that builds such an object without one. Subclasses inherit it.
/// </summary>
public sealed class RequiresAttribute<T> : RequiresAttribute where T : class
{
    public override Type Needed => typeof(T);
}

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public abstract class RequiresAttribute : Attribute
{
    public abstract Type Needed { get; }

    /// <summary>The name of a field that, once content gives it a value, stands in for the component on this object.</summary>
    public string? Unless { get; init; }

    /// <summary>Reports each component of the object whose requirement nothing on the object meets.</summary>
    internal static void Check(SceneObject sceneObject, ContentCheck check)
    {
        var components = sceneObject.GetAll<Component>();
        foreach (var component in components)
        {
            foreach (var needs in component.GetType().GetCustomAttributes<RequiresAttribute>())
            {
                if (components.Exists(needs.Needed.IsInstanceOfType) || needs.IsStoodInFor(component)) continue;
                check.Fault(component, null, $"{component.GetType().Name} needs {needs.Needed.Name} on the same object");
            }
        }
    }

    private bool IsStoodInFor(Component component) =>
        Unless is not null && Schema.Of(component.GetType()).Member(Schema.KeyOf(Unless))!.Get(component) is not null;
}
