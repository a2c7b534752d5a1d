namespace Tidewatch.Art.Pictures.Map;

using Tidewatch.Art.Pictures.Cartoon;
using Tidewatch.Art.Pictures.Kit;
using static Tidewatch.Art.Pictures.Kit.Flat;

/// <summary>Water or lava that runs from the first point of its course to the sea.</summary>
public sealed record River(Course Course, float Width, Ink Bank, Ink Water)
{
    /// <summary>Its shape, which swells and narrows on the way, with a margin added all round.</summary>
    public string Bed(float margin, Ink ink) => Course.Points.Index().Each(step =>
    {
        var swell = 1 + 0.2f * MathF.Sin(step.Index / 3.1f + Width) + 0.12f * MathF.Sin(step.Index / 1.3f);
        var sway = 0.1f * Width * MathF.Sin(step.Index / 2.2f);
        return Disc(step.Item.X + sway, step.Item.Y, swell * Width / 2 + margin, Coat.Plain(ink));
    });

    public string Ripples()
    {
        var scatter = new Scatter((int)Width);
        return Course.Points.Chunk(4).Each(stretch =>
            Pen.Line("M-8 0q4 -4 8 0t8 0", Water.Lit(0.8f), 1.6f, 0.7f)
                .At(stretch[0].X + scatter.Spread(Width / 5), stretch[0].Y));
    }

    public string Mouth() =>
        Repeat(3, _ => Oval(0, 26, Width * 1.5f, 44, Gradient.Glow(Water.Lit(0.12f)))).At(Course.Points[^1]);
}
