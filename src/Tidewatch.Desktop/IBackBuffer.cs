namespace Tidewatch.Desktop;

using Quorvel.Platform.Drawing;
using SkiaSharp;

/// <summary>What a frame is drawn on before the window shows it.</summary>
internal interface IBackBuffer : IDisposable
{
    TextureStore? Textures { get; }

    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
