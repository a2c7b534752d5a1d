/*
 * Each canvas that is a layer is drawn in a pass of its own: Descend gathers the matrix and tint
 * of its ancestors, then Draw walks the tree below it. Enter adds one object's share to both
 * values, which pass by value down the recursion, so siblings do not affect each other. The debug
 * interface comes last, over everything else.
 */
namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Debugging;

/// <summary>Draws the canvases over the level: each in tree order, a parent behind its children.</summary>
internal static class UiDrawing
{
    public static void Draw(Painter painter)
    {
        var toScreen = Matrix3x2.CreateScale(UiSpace.PixelsPerUnit);
        foreach (var canvas in Canvas.Sorted())
        {
            if (!canvas.IsLayer) continue;

            var (matrix, tint) = (toScreen, Color.White);
            // Only matrix and tint carry over from above, so a Mask on an ancestor does not clip a
            // nested layer.
            Descend(canvas.SceneObject.Parent, ref matrix, ref tint);
            Draw(painter, canvas.SceneObject, matrix, tint);
        }

        DebugUi.Draw(painter);
    }

    private static void Draw(Painter painter, SceneObject shown, Matrix3x2 matrix, Color tint)
    {
        Enter(shown, ref matrix, ref tint);
        // Leaves before any clip is pushed, which keeps PushClip and PopClip paired.
        if (tint.A <= 0) return;

        var isMasked = false;
        if (shown.Anchor is UiRect box)
        {
            isMasked = shown.Get<Mask>() is { Enabled: true };
            var graphic = box.Graphic is { IsLive: true } ? box.Graphic : null;
            if (isMasked || graphic is not null) painter.Transform = matrix;
            graphic?.Draw(painter, box.LocalRect, tint);
            // Pushed after the object's own graphic, so the mask clips only its renderers and
            // children.
            if (isMasked) painter.PushClip(box.LocalRect);
        }

        DrawRenderers(painter, shown, tint);
        for (var i = 0; i < shown.Children.Count; i++)
        {
            var child = shown.Children[i];
            // A child that starts a layer is left to its own pass; otherwise it would be drawn
            // twice.
            if (child.IsSwitchedOn && !Canvas.StartsLayer(child)) Draw(painter, child, matrix, tint);
        }

        if (isMasked) painter.PopClip();
    }

    private static void DrawRenderers(Painter painter, SceneObject shown, Color tint)
    {
        for (var i = 0; i < shown.Components.Count; i++)
        {
            // Renderers get the plain canvas scale instead of the gathered matrix, so a Swell does
            // not reach them, though the tint does.
            if (shown.Components[i] is Renderer { Enabled: true } renderer)
                renderer.Draw(painter, Matrix3x2.CreateScale(UiSpace.PixelsPerUnit), renderer.Color * tint);
        }
    }

    private static void Descend(SceneObject? to, ref Matrix3x2 matrix, ref Color tint)
    {
        if (to is null) return;

        Descend(to.Parent, ref matrix, ref tint);
        Enter(to, ref matrix, ref tint);
    }

    private static void Enter(SceneObject entered, ref Matrix3x2 matrix, ref Color tint)
    {
        matrix = entered.LocalMatrix * matrix;
        for (var i = 0; i < entered.Components.Count; i++)
        {
            if (entered.Components[i] is not ({ Enabled: true } and IUiEffect effect)) continue;

            tint *= effect.Tint;
            // Multiplied in front, so it applies in the box's own coordinates: with the centre at
            // (50, 20) and a Swell of 0.8, (0, 0) moves to (10, 4).
            if (effect.Swell != 1 && entered.Anchor is UiRect box)
                matrix = Matrix3x2.CreateScale(effect.Swell, box.LocalRect.Center) * matrix;
        }
    }
}
