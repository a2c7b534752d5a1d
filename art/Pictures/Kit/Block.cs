namespace Tidewatch.Art.Pictures.Kit;

using static Tidewatch.Art.Pictures.Kit.Flat;
using static Tidewatch.Art.Pictures.Kit.Iso;

/// <summary>A box whose base is centred on (X, Y, Z). Its lit front faces the lower left; its side is in shade.</summary>
/// <remarks>Markup for a wall has its origin at the middle of the wall's foot, so what is on the wall has a negative y.</remarks>
public readonly record struct Block(float Width, float Depth, float Height, float X = 0, float Y = 0, float Z = 0)
{
    public const float SideShade = 0.3f;

    public float Top => Z + Height;

    /// <summary>A point on the page; <paramref name="x"/> and <paramref name="y"/> run from -1 to 1 over the box.</summary>
    public Vector2 Corner(float x, float y, float z) => P(X + x * Width / 2, Y + y * Depth / 2, z);

    /// <summary>A box that sits on this one and juts out by the margin.</summary>
    public Block Above(float height, float margin = 0) => new(Width + 2 * margin, Depth + 2 * margin, height, X, Y, Top);

    public string OnFront(string markup) => markup.FacingFront().At(Corner(0, 1, Z));

    public string OnSide(string markup) => markup.FacingSide().At(Corner(1, 0, Z));

    public string OnTop(string markup) => markup.OnGround().At(Corner(0, 0, Top));

    public string Draw(Ink ink, Siding? siding = null, string front = "", string side = "") =>
        OnSide(Wall(Depth, ink, siding) + side
            + Rect(-Depth / 2, -Height, Depth, Height, Coat.Plain(Ink.Shadow)).Faded(SideShade))
        + OnFront(Wall(Width, ink, siding) + front)
        + OnTop(Rect(-Width / 2, -Depth / 2, Width, Depth,
            new Coat(Gradient.Across(ink.Lit(0.4f), ink.Lit(0.15f)), ink.Outline, 0.7f)))
        + Stroke(Through(Corner(-0.98f, 1, Top), Corner(1, 1, Top), Corner(1, 1, Z + 1)), ink.Lit(0.55f), 0.8f);

    public string Shadow()
    {
        var cast = new Vector2(MathF.Min(Top, 70) * 0.5f + 3, MathF.Min(Top, 70) * 0.08f + 2);
        Vector2 left = Corner(-1, 1, -2), near = Corner(1, 1, -3), right = Corner(1, -1, 0), far = Corner(-1, -1, 0);
        return Polygon(Coat.Plain(Ink.Shadow), far, left, near, near + cast, right + cast, far + cast).Blurred(3).Faded(0.3f);
    }

    private string Wall(float length, Ink ink, Siding? siding) =>
        Rect(-length / 2, -Height, length, Height, ink) + siding?.Invoke(length, Height, ink).At(-length / 2, -Height);
}
