/*
 * Draws the radio room that comics cut to when a call comes in or the work is done. Hearing and
 * Watching both begin with Wall and end with Desk, so the desk covers the lower edge of Mara and
 * whatever stands behind it. Hearing sets the caller's drawing in a crackling balloon beside the
 * lamp, so that drawing should be centred on the origin and small enough for it. Watching lets one
 * flag choose the radar picture, the mood and the pose together, which keeps them in agreement.
 */
namespace Tidewatch.Art.Pictures.Comics;

using Tidewatch.Art.Pictures.Cast;
using static Tidewatch.Art.Pictures.Cartoon.Figures;
using static Tidewatch.Art.Pictures.Cartoon.Livery;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Comics.Devices;
using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Wallpapers.Distance;

/// <summary>Mara's room at the station, drawn to fill a small panel.</summary>
public static class Dispatch
{
    /// <summary>Mara takes a call about the trouble in the picture.</summary>
    public static string Hearing(string trouble, Mood mood = Mood.Surprised) =>
        Wall() + Beacon().At(196, 176, 0.8f) + Crew.Mara.Bust(mood, Pose.Listen.Swapped).At(-84, 0, 0.86f)
        + Call(trouble).At(132, -84, 0.92f) + Desk();

    /// <summary>Mara beside her radar, which shows a storm or nothing at all.</summary>
    public static string Watching(bool storm) =>
        Wall() + Radar(storm).At(116, -24)
        + Crew.Mara.Bust(storm ? Mood.Surprised : Mood.Laughing, storm ? Pose.Alarmed : Pose.Rest).At(-116, -10, 0.8f) + Desk();

    /// <summary>The alarm lamp, flashing, with its foot at the origin.</summary>
    public static string Beacon() =>
        (Glow(Disc(0, 0, 170), Red, 0.8f) + Repeat(5, i => Line("M0 -66V-92", Gold, 7).At(0, 0, turn: i * 36 - 72))).At(0, -50)
        + Solid("M-36 -14V-56A36 36 0 0 1 36 -56V-14Z", Red, 3) + Glow(Disc(0, -50, 34), Cream)
        + Solid(Slab(-46, -18, 92, 20, 6), Steel, 3);

    /// <summary>
    /// Twelve upright lines, 56 apart, run from x = -320 to x = 296 and so span a width of 640.
    /// </summary>
    private static string Wall() =>
        Sky(300, "#2f5f8a", "#4f8fb0") + Repeat(12, i => Line($"M{i * 56 - 320} -300V300", Deep, 3, 0.2f));

    /// <summary>
    /// The buttons sit 50 apart from x = -250 to x = 250, and i % 3 repeats amber, green, steel.
    /// </summary>
    private static string Desk() =>
        Solid(Slab(-320, 174, 640, 80), Slate, 3)
        + Repeat(11, i => Solid(Disc(i * 50 - 250, 196, 9), i % 3 == 0 ? Amber : i % 3 == 1 ? Green : Steel, 2));

    /// <summary>
    /// The case reaches down to y = 216; moved by -24 in Watching it ends at 192, below the desk's
    /// top at 174, so no gap shows.
    /// </summary>
    private static string Radar(bool storm)
    {
        // The same outline is painted as the glass and reused as the clip, so the two cannot drift
        // apart.
        var screen = Disc(0, 0, 112);
        var whirl = Around(3, Paint("M0 -16C50 -30 62 30 20 74C40 30 26 6 0 16Z", Ember)) + Line(Disc(0, 0, 14), Gold, 12);
        // The coast, the sweep and the storm all overrun the screen, so they are grouped and
        // clipped to it. The storm's glow, for one, reaches x = 36 + 100 = 136, past the radius of
        // 112. Being inside the clip, it can't spill onto the case.
        return Solid(Slab(-134, -134, 268, 350, 28), Steel, 3) + Solid(screen, "#0f4a44", 5)
            + (Paint("M-120 -70Q-60 -50 -70 -10T-40 40T-70 120H-120Z", Green, 0.5f) + Paint("M0 0L40 -130L130 -60Z", Green, 0.35f)
                + Line(Disc(0, 0, 38) + Disc(0, 0, 76) + "M-112 0H112M0 -112V112", Green, 2, 0.6f)
                + When(storm, (Glow(Disc(0, 0, 100), Red, 0.7f) + whirl).At(36, -6))).Within(screen);
    }
}
