namespace Tidewatch.Art.Pictures.Units;

using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Expressions that fit every head, drawn around the neck.</summary>
public static class Faces
{
    private static readonly Ink Line = "#4a2a2c", Mouth = "#7a2630";

    public static string Calm => Face(OpenEye(), Brows(0), Smile);

    public static string Blinking => Face(Stroke("M-2.4 .6q2.4 1.8 4.8 0", Line, 1.2f), Brows(0), Smile);

    public static string Happy => Face(Stroke("M-2.4 1q2.4 -4 4.8 0", Line, 1.5f), Brows(-6), Laugh);

    public static string Worried => Face(OpenEye(), Brows(-22), Oval(5, 10, 2.1f, 2.2f, Coat.Plain(Mouth)));

    public static string Sore => Face(OpenEye(), Brows(-22), Stroke("M2 10.6q3 -2.6 6 0", Mouth, 1.2f));

    public static string Intent => Face(OpenEye(0.9f), Brows(17), Stroke("M2 9.6q3.4 1.2 6.4 -1.2", Mouth, 1.2f));

    private static string Smile => Stroke("M1.4 8.6q3.6 3.4 7.2 0", Mouth, 1.2f);

    private static string Laugh =>
        Shape("M.8 7.8h8.4q-.6 5 -4.2 5t-4.2 -5Z", Coat.Plain(Mouth)) + Oval(5, 11.4f, 2.2f, 1.2f, "#ff8c8c");

    private static string OpenEye(float glance = 0.5f) =>
        Oval(0, 0, 2.8f, 3.3f, "#fff") + Oval(glance, 0.2f, 2, 2.6f, "#2c2438") + Disc(glance - 0.6f, -0.9f, 0.85f, "#fff");

    private static string Brows(float frown)
    {
        var brow = Stroke("M-2.2 0q2.2 -1.1 4.4 0", Line, 1.1f).Turned(frown).At(-4.7f, 0);
        return (brow + brow.Mirrored()).At(5.2f, -3.3f);
    }

    private static string Face(string eye, string brows, string mouth) =>
        (eye.At(0.4f, 1.5f) + eye.Scaled(0.88f, 1).At(10, 1.5f) + brows + mouth).At(0, Person.HeadCentre);
}
