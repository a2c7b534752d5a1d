namespace Quorvel.Utils;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Debugging;

public static class GUIExtend
{
    private static readonly Vector2[] OutlineOffsets = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>A debug label with an outline of one pixel; white on black unless styles are given.</summary>
    public static void LabelOutlined(Rect position, string text, DebugStyle? mainStyle = null, DebugStyle? outlineStyle = null)
    {
        outlineStyle ??= new DebugStyle(Color.Black);
        foreach (var offset in OutlineOffsets)
            DebugUi.LabelAt(position with { X = position.X + offset.X, Y = position.Y + offset.Y }, text, outlineStyle);
        DebugUi.LabelAt(position, text, mainStyle ?? new DebugStyle(Color.White));
    }
}
