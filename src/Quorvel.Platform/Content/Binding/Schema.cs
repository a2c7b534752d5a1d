/*
 * Works out by reflection which members of a type carry the Designer attribute, and under what key
 * content writes them. Schema.Of builds a type's schema on first use and keeps it for later calls.
 * Create makes an instance, and each DesignerMember then reads or writes its own member on such an
 * object.
 */
namespace Quorvel.Platform.Content.Binding;

using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Reflection;

/// <summary>What content may set on a type.</summary>
internal sealed class Schema
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Schema> Known = new();

    private readonly Dictionary<string, DesignerMember> _members = [];

    private Schema(Type type)
    {
        Type = type;
        IsFileAsset = AssetStore.IsFileAsset(type);
        // Walks the levels one by one because reflection on a derived type does not show the
        // private members of its bases. The most derived level comes first, and TryAdd keeps its
        // member when a base has the same key.
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var info in level.GetMembers(OwnMembers))
            {
                if (info.GetCustomAttribute<DesignerAttribute>() is { } marks)
                    _members.TryAdd(marks.As ?? KeyOf(info.Name), new DesignerMember(info, marks));
            }
        }

        var members = _members.Values.ToArray();
        Key = Array.Find(members, member => member.Marks.Key);
        // A sole member serves as the shorthand even when it is not marked.
        Shorthand = Array.Find(members, member => member.Marks.Shorthand) ?? (members is [var only] ? only : null);
        Required = [.. members.Where(member => member.Marks.Required)];
        ItemType = type.IsArray ? type.GetElementType() : type.IsGenericType ? ListItemOf(type) : null;
    }

    public Type Type { get; }

    public bool IsFileAsset { get; }

    /// <summary>For an array or a list, the type of its items.</summary>
    public Type? ItemType { get; }

    public DesignerMember? Key { get; }

    public DesignerMember? Shorthand { get; }

    public ImmutableArray<DesignerMember> Required { get; }

    public bool HasMembers => _members.Count > 0;

    public static Schema Of(Type type) => Known.GetOrAdd(type, static unknown => new Schema(unknown));

    /// <summary>How content writes a member: <c>_workTime</c> and <c>WorkTime</c> are <c>workTime</c>.</summary>
    public static string KeyOf(string memberName)
    {
        var name = memberName.TrimStart('_');
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    public DesignerMember? Member(string key) => _members.GetValueOrDefault(key);

    public object Create() => Activator.CreateInstance(Type, nonPublic: true)!;

    /// <summary>
    /// Accepts a generic type with one argument if a List of that argument can be assigned to it:
    /// an IReadOnlyList of int gives int, a HashSet of int gives null.
    /// </summary>
    private static Type? ListItemOf(Type type) =>
        type.GenericTypeArguments is [var item] && typeof(List<>).MakeGenericType(item).IsAssignableTo(type) ? item : null;
}

internal sealed class DesignerMember(MemberInfo info, DesignerAttribute marks)
{
    /// <summary>
    /// Null for a property that has a setter, init included, and for one with a computed value; Get
    /// and Set then go through the property itself.
    /// </summary>
    private readonly FieldInfo? _field = info as FieldInfo ?? BackingField((PropertyInfo)info);

    public MemberInfo Info => info;

    public string Key { get; } = marks.As ?? Schema.KeyOf(info.Name);

    public DesignerAttribute Marks => marks;

    public Type Type { get; } = info is FieldInfo declared ? declared.FieldType : ((PropertyInfo)info).PropertyType;

    public IReadOnlyList<FieldRuleAttribute> Rules { get; } = [.. info.GetCustomAttributes<FieldRuleAttribute>()];

    public object? Get(object target) => _field is not null ? _field.GetValue(target) : ((PropertyInfo)info).GetValue(target);

    public void Set(object target, object? value)
    {
        if (_field is not null) _field.SetValue(target, value);
        else ((PropertyInfo)info).SetValue(target, value);
    }

    /// <summary>
    /// Finding this field is what lets Set fill a get-only auto-property. It is private, so it must
    /// be looked up on the declaring type.
    /// </summary>
    private static FieldInfo? BackingField(PropertyInfo property) => property.CanWrite
        ? null
        : property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
}
