namespace Quorvel.Utils.Geometry;

/// <summary>A place and a rotation in space, which a scene object, being flat, cannot hold.</summary>
public readonly record struct Pose3D(Vector3 Position, Quaternion Rotation);

// Poses, and how fast they change.
public static partial class GeometryUtils
{
    private const int FewestSamples = 3;

    private static readonly PerRun<SceneObject> TempChild = new(CreateAuxiliaries);
    private static readonly PerRun<List<(Vector3 Value, double Time)>> PositionRegister = new(() => []);
    private static readonly PerRun<List<(Quaternion Value, double Time)>> RotationRegister = new(() => []);

    /// <summary>Makes the two hidden objects now, rather than at their first use.</summary>
    public static void Init() => _ = TempChild.Value;

    /// <summary>The rotation that turns a thing's own forward and up to the given ones.</summary>
    public static Quaternion LookRotationExtended(Vector3 forward, Vector3 up, Vector3 ownForward, Vector3 ownUp) =>
        SubtractRotation(LookRotation(forward, up), LookRotation(ownForward, ownUp));

    /// <summary>Where a thing ends up if it is carried along by a parent that moves from one pose to another.</summary>
    public static Pose3D TransformWithParent(Pose3D child, Pose3D parentBefore, Pose3D parentAfter) => new(
        parentAfter.Position
            + RotateVectorFromTo(parentBefore.Rotation, parentAfter.Rotation, child.Position - parentBefore.Position),
        SubtractRotation(parentAfter.Rotation, parentBefore.Rotation) * child.Rotation);

    /// <summary>The same in the scene's plane: where a point ends up if the object moves and turns as given.</summary>
    public static Vector2 TransformWithParent(Vector2 point, SceneObject parent, Vector2 position, float degrees)
    {
        var child = TempChild.Value;
        (child.Parent!.Position, child.Parent.LocalRotation) = (parent.Position, parent.Rotation);
        child.Position = point;
        (child.Parent.Position, child.Parent.LocalRotation) = (position, degrees);
        return child.Position;
    }

    /// <summary>The pose that brings a point of a thing, with its own forward and up there, onto a target.</summary>
    public static Pose3D PreciseAlign(
        Vector3 target, Vector3 forward, Vector3 up, Vector3 ownPoint, Vector3 ownForward, Vector3 ownUp)
    {
        var rotation = LookRotationExtended(forward, up, ownForward, ownUp);
        return new Pose3D(target - Vector3.Transform(ownPoint, rotation), rotation);
    }

    public static Pose3D VectorsToTransform(Vector3 position, Vector3 forward, Vector3 up) =>
        new(position, LookRotation(forward, up));

    /// <summary>Takes this moment's sample, and answers false until there are enough of them.</summary>
    public static bool LinearAcceleration(out Vector3 acceleration, Vector3 position, int samples) =>
        Accelerate(out acceleration, PositionRegister.Value, position, samples, (from, to, seconds) => (to - from) / seconds);

    /// <summary>As <see cref="LinearAcceleration"/>, in degrees.</summary>
    public static bool AngularAcceleration(out Vector3 acceleration, Quaternion rotation, int samples) => Accelerate(
        out acceleration, RotationRegister.Value, rotation, samples,
        (from, to, seconds) => RotDiffToSpeedVec(SubtractRotation(to, from), seconds));

    private static bool Accelerate<T>(
        out Vector3 acceleration, List<(T Value, double Time)> register, T value, int samples, Func<T, T, float, Vector3> speed)
    {
        acceleration = default;
        samples = Math.Max(samples, FewestSamples);
        register.RemoveAll(sample => sample.Time == Clock.Time);
        register.Add((value, Clock.Time));
        if (register.Count < samples) return false;

        register.RemoveRange(0, register.Count - samples);
        var (first, last) = (Step(0), Step(samples - 2));
        acceleration = (last.Speed - first.Speed) / (float)(last.Midway - first.Midway);
        return true;

        (Vector3 Speed, double Midway) Step(int index)
        {
            var (from, to) = (register[index], register[index + 1]);
            return (speed(from.Value, to.Value, (float)(to.Time - from.Time)), (from.Time + to.Time) / 2);
        }
    }

    private static SceneObject CreateAuxiliaries()
    {
        var parent = new SceneObject("Math3d_TempParent");
        parent.SetActive(false);
        parent.KeepAcrossScenes();
        return new SceneObject("Math3d_TempChild", parent);
    }
}
