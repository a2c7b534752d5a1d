/*
 * Describes what a figure's arms do and draws them. A Pose pairs two Arms, and each Arm holds its
 * elbow and wrist measured from the shoulder, with x pointing outwards, so one Arm serves either
 * side once the caller mirrors it. Draw lays a sleeve along the joints and puts the hand from Palm
 * at the wrist, turned to follow the forearm.
 */
namespace Tidewatch.Art.Pictures.Cast;

using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Pen;

/// <summary>What the arms on the left and the right of the picture do.</summary>
public sealed record Pose(Arm Left, Arm Right)
{
    public static readonly Pose Rest = new(Arm.Hanging, Arm.Hanging), Hips = new(Arm.OnHip, Arm.OnHip);
    public static readonly Pose Wave = new(Arm.Hanging, Arm.Waving), Point = new(Arm.OnHip, Arm.Pointing);
    public static readonly Pose Cheer = new(Arm.Raised, Arm.Raised), ThumbsUp = new(Arm.OnHip, Arm.Approving);
    public static readonly Pose Alarmed = new(Arm.AtCheek, Arm.AtCheek), Listen = new(Arm.Hanging, Arm.AtCheek);
    public static readonly Pose Present = new(Arm.OnHip, Arm.Offering);

    /// <summary>
    /// Exchanges the arms without mirroring their points, which already run outwards on either
    /// side.
    /// </summary>
    public Pose Swapped => new(Right, Left);
}

public enum Hand { Fist, Open, Finger, Thumb }

/// <summary>An arm from its shoulder at the origin, with x running away from the body.</summary>
public sealed record Arm(Vector2 Elbow, Vector2 Wrist, Hand Hand = Hand.Fist, bool IsInFront = false)
{
    public static readonly Arm Hanging = new(new(34, 104), new(36, 200)), OnHip = new(new(88, 88), new(42, 156));
    public static readonly Arm Waving = new(new(100, 6), new(130, -96), Hand.Open), Raised = new(new(76, -60), new(100, -166));
    public static readonly Arm Pointing = new(new(100, 10), new(196, -22), Hand.Finger);
    public static readonly Arm Approving = new(new(56, 90), new(130, 44), Hand.Thumb);
    /// <summary>
    /// The wrist ends above the shoulder, beside the head. Draw does not read IsInFront, so
    /// layering the arm over the head is up to its caller.
    /// </summary>
    public static readonly Arm AtCheek = new(new(56, 70), new(34, -54), Hand.Open, IsInFront: true);
    public static readonly Arm Offering = new(new(50, 92), new(140, 66), Hand.Open);

    public string Draw(Character who)
    {
        var forearm = Wrist - Elbow;
        // Zero is straight up and angles grow clockwise, since y runs downwards and Palm draws its
        // fingers upwards. For Hanging the forearm is (2, 96), which gives about 179 degrees, so
        // the hand points down.
        var bearing = float.RadiansToDegrees(MathF.Atan2(forearm.X, -forearm.Y));
        // The sleeve stops a fifth of the forearm short of the wrist, and the cuff, drawn later
        // and slightly wider, covers its end.
        var sleeve = $"M0 0L{Elbow.X} {Elbow.Y}L{Wrist.X - forearm.X * 0.2f} {Wrist.Y - forearm.Y * 0.2f}";
        return Tube(sleeve, who.Coat.Shaded(0.1f), 62, Face.Contour) + Line(sleeve, who.Coat.Lit(0.06f), 38).At(3, -5)
            + (Palm(who.Skin) + Solid(Slab(-32, -10, 64, 24, 9), who.Cuffs, Face.Contour)).At(Wrist.X, Wrist.Y, turn: bearing);
    }

    private string Palm(Ink skin)
    {
        var fingers = Hand switch
        {
            Hand.Open => "M-16 -26L-42 -44M-14 -44L-21 -80M0 -46V-86M12 -44L19 -80M18 -34L35 -62",
            Hand.Finger => "M-14 -44V-92M-18 -28L-32 -42",
            Hand.Thumb => "M-14 -34L-52 -50",
            _ => "M-20 -24L-27 -42",
        };
        var palm = Slab(-25, -58, 52, 54, 21);
        // Outlines of fingers and palm both go down before either fill, so the fills erase the
        // lines where they meet and leave one rim. Its width agrees on both: (23 - 17) / 2 = 3,
        // the amount by which the palm is swollen.
        return Line(fingers, skin.Warmed(0.62f), 23) + Swollen(palm, skin.Warmed(0.62f), 3) + Line(fingers, skin, 17)
            + Paint(palm, skin)
            + (Hand is Hand.Open ? "" : Line("M-3 -56V-42M11 -55V-42", skin.Warmed(0.45f), 3));
    }
}
