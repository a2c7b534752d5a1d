/*
 * Paints each camera that has a target into that target's picture, then the main camera onto the
 * screen, or black where there is none. Both ways end in the same private method, which gathers
 * the renderers for the camera's view into a draw list and draws them in that list's order.
 */
namespace Quorvel.Platform.Drawing;

/// <summary>Draws what the cameras see: the off-screen ones first, since the main one may show their pictures.</summary>
internal static class WorldView
{
    private static readonly PerRun<DrawList> List = new(() => new DrawList());

    public static void Draw(Painter screen)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } target) DrawInto(screen, target, camera);
        }

        // Alpha 1 makes the screen's background opaque, while a target keeps its camera's own
        // alpha.
        if (Camera.Main is { } main) Draw(screen, main, main.Background.WithAlpha(1));
        else screen.Clear(Color.Black);
    }

    private static void DrawInto(Painter screen, RenderTexture target, Camera camera) =>
        screen.PaintInto(target.Picture, opaque: false, painter => Draw(painter, camera, camera.Background));

    private static void Draw(Painter painter, Camera camera, Color background)
    {
        var (view, toScreen) = (camera.View, camera.ToScreen);
        var renderers = List.Value.Gather(view);
        if (renderers.IsEmpty || !renderers[0].Covers(view)) painter.Clear(background);
        foreach (var renderer in renderers) renderer.Draw(painter, toScreen, renderer.Color * renderer.Tint);
    }
}
