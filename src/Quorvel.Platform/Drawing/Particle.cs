namespace Quorvel.Platform.Drawing;

/// <summary>All that is fixed at a particle's birth. Where it is later follows from its age, so it needs no stepping.</summary>
internal readonly record struct Particle(
    double Birth, float Life, int SpriteIndex, Vector2 Origin, Vector2 Velocity, float Size, float Angle, float Spin, float Phase)
{
    private const float SwayRadiansPerSecond = 2.4f;

    public (Vector2 Position, Vector2 Velocity) FlightAt(float age, Vector2 gravity, float drag, float sway)
    {
        var origin = Origin;
        if (sway != 0) origin.X += sway * (MathF.Sin(Phase + age * SwayRadiansPerSecond) - MathF.Sin(Phase));
        if (drag <= 0) return (origin + Velocity * age + gravity * (age * age / 2), Velocity + gravity * age);

        var terminal = gravity / drag;
        var kept = MathF.Exp(-drag * age);
        return (origin + terminal * age + (Velocity - terminal) * ((1 - kept) / drag), terminal + (Velocity - terminal) * kept);
    }
}
