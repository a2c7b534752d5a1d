/*
 * Paints one scene twice, first without a texture store and then with an in-memory atlas, and
 * requires both bitmaps to agree to within two levels per channel. Paint issues the same drawing
 * calls in both cases, so the store is the only thing that differs. LargestDifference then walks
 * both bitmaps together and reports the worst channel and its pixel. MemoryAtlas counts what is
 * written to it, which lets the test prove that the atlas was used at all.
 */
namespace Tidewatch.Tests.Platform.Drawing;

using Quorvel.Platform.Drawing;
using SkiaSharp;

/// <summary>Sprites that share a texture are gathered into one call; they must look as they do drawn one by one.</summary>
public class GatheringTests
{
    private const int Side = 240;

    [Fact]
    public void Gathered_sprites_look_as_they_do_drawn_one_by_one()
    {
        var quarters = Sprite.Decode(Frames.Png("ff0000", "00ff00", "0000ff", "ffffff"), "quarters", new Vector2(0.5f))!;
        var bytes = Frames.Png("ffff00", "ff00ff", "00ffff", "000080");
        var panel = new Sprite("panel", new Vector2(200), new Vector2(0.5f), readFile: () => bytes) { Border = new(40, 40, 40, 40) };

        using var alone = Paint(textures: null, quarters, panel);
        using var atlas = new MemoryAtlas();
        using var gathered = Paint(atlas, quarters, panel);

        // If nothing reached the atlas, both bitmaps would come from the same kind of drawing and
        // the comparison below would prove nothing.
        Assert.True(atlas.Writes > 0, "Nothing was placed in the atlas, so nothing was gathered.");
        var (largest, at) = LargestDifference(alone, gathered);
        Assert.True(largest <= 2, $"A channel differs by {largest} at {at}.");
    }

    /// <summary>Sprites plain, tinted, faded, turned and mirrored, a sliced panel, copies, and a fill over part of them.</summary>
    private static SKBitmap Paint(TextureStore? textures, Sprite quarters, Sprite panel)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var images = new ImageCache(preloads: false);
        using var painter = new Painter(images);
        painter.Begin(canvas, new Vector2(Side), textures);
        painter.Fill(new Rect(0, 0, Side, Side), new Color(0.2f, 0.3f, 0.4f, 1));

        // The matrices apply from left to right, so the sprite is scaled about its own origin
        // before it is moved. In the opposite order the 40 pixel shift would be scaled too.
        painter.Transform = Matrix3x2.CreateScale(25) * Matrix3x2.CreateTranslation(40, 40);
        painter.DrawSprite(quarters, quarters.Bounds, new Shade(Color.White));
        // The negative x scale mirrors the sprite. The turn, 0.5 in radians, comes after the
        // uneven scale, so the sprite turns without being skewed.
        painter.Transform = Matrix3x2.CreateScale(-30, 20) * Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(150, 60);
        painter.DrawSprite(quarters, quarters.Bounds, new Shade(new Color(1, 0.5f, 0.25f, 0.6f)));
        painter.Transform = Matrix3x2.Identity;
        painter.DrawSliced(panel, new Rect(20, 120, 120, 90), new Shade(new Color(0.8f, 1, 0.8f, 0.9f)), borderScale: 0.5f);
        painter.Transform = Matrix3x2.CreateTranslation(180, 170);
        painter.DrawCopies(quarters, [new(new Vector2(-20, 0), 30, 12, Color.White), new(new Vector2(20, 20), -70, 9, new Color(0, 1, 1, 0.5f))],
            scale: 12, additive: false);
        painter.Transform = Matrix3x2.Identity;
        // This half-transparent strip covers x 100 to 130 and overlaps the panel, which spans x 20
        // to 140 and y 120 to 210. Gathered sprites drawn later than their turn would lie above it
        // and change the colours there.
        painter.Fill(new Rect(100, 100, 30, 120), new Color(1, 1, 1, 0.5f));
        painter.End();
        return bitmap;
    }

    private static (int Largest, SKPointI At) LargestDifference(SKBitmap a, SKBitmap b)
    {
        var (largest, at) = (0, default(SKPointI));
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                // Subtracting bytes gives an int in C#, so a difference may be negative and needs
                // Abs: 10 against 13 counts as 3.
                var most = new[] { p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue, p.Alpha - q.Alpha }.Max(Math.Abs);
                // The strict comparison keeps the first pixel, row by row, among those with an
                // equal difference.
                if (most > largest) (largest, at) = (most, new SKPointI(x, y));
            }
        }

        return (largest, at);
    }

    /// <summary>An atlas in memory, which the raster canvas reads as it is written.</summary>
    private sealed class MemoryAtlas(SKBitmap pixels) : TextureStore(null!, SKImage.FromPixels(pixels.PeekPixels()))
    {
        public MemoryAtlas() : this(new SKBitmap(new SKImageInfo(1024, 1024, SKColorType.Bgra8888, SKAlphaType.Premul)))
        {
        }

        public int Writes { get; private set; }

        protected override void Write(SKBitmap framed, SKPointI corner)
        {
            var from = framed.GetPixelSpan();
            var to = pixels.GetPixelSpan();
            // Four bytes per pixel, without any padding at the end of a row, so padding never
            // overwrites neighbours in the atlas.
            var width = framed.Width * 4;
            for (var row = 0; row < framed.Height; row++)
            {
                // Rows are copied singly because the two bitmaps have different strides. With an
                // atlas stride of 4096 bytes, a corner at (3, 2) puts row 0 at 2 * 4096 + 3 * 4 =
                // 8204.
                from.Slice(row * framed.RowBytes, width)
                    .CopyTo(to[((corner.Y + row) * pixels.RowBytes + corner.X * 4)..]);
            }

            Writes++;
        }
    }
}
