/*
 * Lets a clip animate a float member that is known only by its text name. AccessTo finds the
 * member through the content schema, compiles a getter and a setter for it, and caches them for
 * the component's type.
 */
namespace Quorvel.Platform.Animation;

using System.Collections.Concurrent;
using System.Linq.Expressions;
using Quorvel.Platform.Content;
using Quorvel.Platform.Content.Binding;
using Quorvel.Platform.Scenes;

/// <summary>Keys for a float that content may set on a component, named as in <c>Image.filled</c>.</summary>
internal sealed class FieldCurve : Curve<float>
{
    /// <summary>
    /// Failed lookups are cached as null too, so a name that does not fit a type is resolved once.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), Access?> Accesses = new();

    [Designer(Key = true)] public string Name { get; set; } = "";

    /// <summary>None when the component is of another kind or lacks the field.</summary>
    public Access? AccessTo(Component component) => Accesses.GetOrAdd((component.GetType(), Name), Compile);

    private static Access? Compile((Type Type, string Name) field)
    {
        // The exact type name must match, so a subclass of Image is not reached by "Image.filled".
        if (field.Name.Split('.') is not [var kind, var name] || kind != field.Type.Name) return null;
        if (Schema.Of(field.Type).Member(name) is not { } member || member.Type != typeof(float)) return null;

        var (owner, value) = (Expression.Parameter(typeof(Component)), Expression.Parameter(typeof(float)));
        var place = Expression.MakeMemberAccess(Expression.Convert(owner, field.Type), member.Info);
        return new Access(
            Expression.Lambda<Func<Component, float>>(place, owner).Compile(),
            Expression.Lambda<Action<Component, float>>(Expression.Assign(place, value), owner, value).Compile());
    }

    /// <summary>
    /// Both delegates cast their argument, so they may only be given components of the type they
    /// were compiled for.
    /// </summary>
    internal sealed record Access(Func<Component, float> Get, Action<Component, float> Set);
}
