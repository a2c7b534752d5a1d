/*
 * Keeps one square atlas texture that Skia draws from as an image while Write replaces parts of it
 * in place. TryCreate allocates the texture and hands it to Skia. The OpenGL context must be
 * current for both, since they call the driver directly.
 */
namespace Tidewatch.Desktop;

using Quorvel.Platform.Drawing;
using SkiaSharp;

/// <summary>
/// Skia cannot change a part of an image without copying all of it, so the atlas is written through OpenGL itself.
/// </summary>
internal sealed unsafe class OpenGlTextures : TextureStore
{
    private const int Side = 4096;
    private const uint Texture2D = 0x0DE1, Rgba8 = 0x8058, Bgra = 0x80E1, UnsignedByte = 0x1401;

    private readonly uint _name;

    private OpenGlTextures(GRContext context, uint name, SKImage atlas) : base(context, atlas) => _name = name;

    public static OpenGlTextures? TryCreate(GRContext context)
    {
        // Without room for the full side there is no store, and the caller gets null.
        if (context.MaxTextureSize < Side) return null;

        uint name;
        ((delegate* unmanaged<int, uint*, void>)SDL_GL_GetProcAddress("glGenTextures"))(1, &name);
        Bind(context, name);
        var allocate =
            (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)SDL_GL_GetProcAddress("glTexImage2D");
        // The null pointer reserves storage without uploading pixels, so a region holds nothing
        // defined until it is written.
        allocate(Texture2D, 0, Rgba8, Side, Side, 0, Bgra, UnsignedByte, 0);

        using var backend = new GRBackendTexture(Side, Side, false, new GRGlTextureInfo(Texture2D, name, Rgba8));
        // Adoption makes Skia the texture's owner: it is deleted with the image, not here.
        var texture =
            SKImage.FromAdoptedTexture(context, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        return texture is null ? null : new OpenGlTextures(context, name, texture);
    }

    protected override void Write(SKBitmap pixels, SKPointI corner)
    {
        Bind(Context, _name);
        var write =
            (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)SDL_GL_GetProcAddress("glTexSubImage2D");
        // The source bytes are read as BGRA and the driver reorders them for the RGBA texture.
        write(Texture2D, 0, corner.X, corner.Y, pixels.Width, pixels.Height, Bgra, UnsignedByte, pixels.GetPixels());
    }

    private static void Bind(GRContext context, uint name)
    {
        ((delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindTexture"))(Texture2D, name);
        // Skia remembers which texture is bound, so it must be told that this changed behind its
        // back, or it could draw with the wrong one.
        context.ResetContext(GRGlBackendState.TextureBinding);
    }
}
