namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Hosting;

/// <summary>A run's drawing on its host's screen, and the images that it keeps for that.</summary>
internal sealed class Display : IDisposable
{
    private readonly IHost _host;
    private readonly Painter _painter;
    private bool _sceneIsNew;

    public Display(IHost host)
    {
        _host = host;
        Images = new ImageCache(preloads: host.Machine.IsRealTime);
        _painter = new Painter(Images);
    }

    public ImageCache Images { get; }

    /// <summary>The old scene's images are let go before the new one's are decoded, so that the two never add up.</summary>
    /// <param name="kept">What is shown by objects that outlive the scene.</param>
    public void ChangeScene(IReadOnlySet<Sprite> kept)
    {
        Images.ReleaseAllExcept(kept);
        _sceneIsNew = true;
    }

    public Painter BeginFrame()
    {
        if (_sceneIsNew) _host.Textures?.ClearAtlas();
        _painter.Begin(_host.BeginDrawing(), _host.ScreenSize, _host.Textures);
        return _painter;
    }

    public void EndFrame()
    {
        _painter.End();
        _host.EndDrawing();
        Images.EndFrame();
        _sceneIsNew = false;
    }

    public void Dispose()
    {
        _painter.Dispose();
        Images.Dispose();
    }
}
