namespace Quorvel.Utils;

/// <summary>Marks a point that an editor would let the designer drag.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DraggablePointAttribute(bool local = false, float size = 1) : Attribute
{
    public bool Local { get; } = local;

    public float Size { get; } = size;
}

/// <summary>Marks the radius of a circle whose centre is in the named field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RadiusAttribute(string positionProperty) : Attribute
{
    public string PositionProperty { get; } = positionProperty;
}

/// <summary>Marks a field that an editor would show and not let the designer change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
