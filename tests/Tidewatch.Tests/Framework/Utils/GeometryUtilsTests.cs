/*
 * Checks the geometry helpers against cases simple enough to solve by hand on the unit axes.
 * Results are compared by distance, so rounding below 0.001 passes.
 */
namespace Tidewatch.Tests.Framework.Utils;

using static Quorvel.Utils.Geometry.GeometryUtils;

public sealed class GeometryUtilsTests
{
    private static readonly Vector3 X = Vector3.UnitX;
    private static readonly Vector3 Y = Vector3.UnitY;
    private static readonly Vector3 Z = Vector3.UnitZ;

    [Fact]
    public void Lines_and_planes_meet_where_they_should()
    {
        // The planes x = 2 and y = 3 meet in an upright line through (2, 3, 0), along the cross
        // product of X and Y.
        Assert.True(PlanePlaneIntersection(out var point, out var direction, X, 2 * X, Y, 3 * Y));
        AssertNear(new Vector3(2, 3, 0), point);
        AssertNear(Z, direction);

        Assert.True(ClosestPointsOnTwoLines(out var onA, out var onB, default, X, new Vector3(4, 5, 1), Y));
        AssertNear(4 * X, onA);
        AssertNear(4 * X + Z, onB);

        // The first two lines are skew, one unit apart along Z; the third runs parallel to its
        // plane at height 1.
        Assert.False(LineLineIntersection(out _, default, X, Z, Y) || LinePlaneIntersection(out _, Y, X, Y, default));
        Assert.True(IsLineInRectangle(new Vector3(-1, 0.5f, 0), new Vector3(2, 0.5f, 0), default, X, X + Y, Y));
        Assert.False(IsLineInRectangle(2 * X, 2 * X + Y, default, X, X + Y, Y));
    }

    [Fact]
    public void Rotations_turn_the_way_they_are_asked()
    {
        var pose = PreciseAlign(target: 5 * X, forward: X, up: Y, ownPoint: Z, ownForward: Z, ownUp: Y);
        AssertNear(X, GetForwardVector(pose.Rotation));
        // The own point lies one unit ahead, so the origin must stop at 5 - 1 = 4.
        AssertNear(4 * X, pose.Position);

        var radians = Vector3.DegreesToRadians(new Vector3(20, 350, 30));
        var turn = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        // A yaw of 350 counts as the shorter turn of -10, and -10 over 2 seconds gives -5.
        AssertNear(new Vector3(10, -5, 15), RotDiffToSpeedVec(turn, seconds: 2));
        Assert.Equal(-90, SignedVectorAngle(Y, X, Z), 0.01f);
    }

    [Fact]
    public void Acceleration_needs_three_samples()
    {
        using var game = new TestGame();
        List<bool> known = [];
        Vector3 acceleration = default;
        for (var i = 0; i < 4; i++)
        {
            // Position is the square of time, whose second derivative is 2 everywhere.
            known.Add(LinearAcceleration(out acceleration, Y * (float)(Clock.Time * Clock.Time), samples: 0));
            game.Advance(0.5f);
        }

        Assert.Equal([false, false, true, true], known);
        AssertNear(2 * Y, acceleration);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
