namespace Quorvel.Utils.Geometry;

/// <summary>Geometry in space. A direction is of unit length wherever one is asked for; forward is +z and up is +y.</summary>
public static partial class GeometryUtils
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 AddVectorLength(Vector3 vector, float size) => SetVectorLength(vector, vector.Length() + size);

    public static Vector3 SetVectorLength(Vector3 vector, float size) => DirectionOf(vector) * size;

    public static Quaternion SubtractRotation(Quaternion b, Quaternion a) => b * Quaternion.Inverse(a);

    public static Quaternion AddRotation(Quaternion a, Quaternion b) => a * b;

    public static Vector3 TransformDirectionMath(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 InverseTransformDirectionMath(Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, Quaternion.Inverse(rotation));

    public static Vector3 RotateVectorFromTo(Quaternion from, Quaternion to, Vector3 vector) =>
        Vector3.Transform(vector, SubtractRotation(to, from));

    /// <summary>How far <paramref name="b"/> leans to the side of <paramref name="a"/>, seen along the normal.</summary>
    public static float SignedDotProduct(Vector3 a, Vector3 b, Vector3 normal) => Vector3.Dot(Vector3.Cross(normal, a), b);

    /// <summary>In degrees, positive anticlockwise about the normal.</summary>
    public static float SignedVectorAngle(Vector3 reference, Vector3 other, Vector3 normal) =>
        MathF.CopySign(float.RadiansToDegrees(DotProductAngle(reference, other)), SignedDotProduct(reference, other, normal));

    /// <summary>In radians, positive on the normal's side.</summary>
    public static float AngleVectorPlane(Vector3 vector, Vector3 normal) => MathF.PI / 2 - DotProductAngle(vector, normal);

    /// <summary>In radians.</summary>
    public static float DotProductAngle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(DirectionOf(a), DirectionOf(b)), -1, 1));

    public static Vector3 GetForwardVector(Quaternion rotation) => Vector3.Transform(Vector3.UnitZ, rotation);

    public static Vector3 GetUpVector(Quaternion rotation) => Vector3.Transform(Vector3.UnitY, rotation);

    public static Vector3 GetRightVector(Quaternion rotation) => Vector3.Transform(Vector3.UnitX, rotation);

    public static Quaternion QuaternionFromMatrix(Matrix4x4 matrix) =>
        LookRotation(Vector3.TransformNormal(Vector3.UnitZ, matrix), Vector3.TransformNormal(Vector3.UnitY, matrix));

    public static Vector3 PositionFromMatrix(Matrix4x4 matrix) => matrix.Translation;

    /// <summary>Degrees a second about each axis, the short way round.</summary>
    public static Vector3 RotDiffToSpeedVec(Quaternion difference, float seconds)
    {
        var turn = Matrix4x4.CreateFromQuaternion(difference);
        var pitch = MathF.Asin(Math.Clamp(-turn.M32, -1, 1));
        var radians = new Vector3(pitch, MathF.Atan2(turn.M31, turn.M33), MathF.Atan2(turn.M12, turn.M22));
        return Vector3.RadiansToDegrees(radians) / seconds;
    }

    private static Vector3 DirectionOf(Vector3 vector) =>
        vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : default;

    private static Quaternion LookRotation(Vector3 forward, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -forward, up));
}
