/*
 * Holds the shared inks as read-only static fields, each set from a hex colour string. Drawing
 * code derives its lighter, darker and blended tones from them through Lit, Shaded and Mixed, so
 * changing one value here shifts those tones as well.
 */
namespace Tidewatch.Art.Pictures.Kit;

/// <summary>The materials that recur all over the world.</summary>
public static class Palette
{
    public static readonly Ink White = "#f8f4ea", Cream = "#f6e2b3", Orange = "#f56a2c", Red = "#dd4136", Gold = "#ffcf4a";
    public static readonly Ink Navy = "#2f4778", Blue = "#4a86cf", Teal = "#2fb0a5", Green = "#4d9a55", Glass = "#7fd0f2";
    public static readonly Ink Timber = "#d29c5c", Bark = "#8a5632", Brick = "#c8694c", Earth = "#b08655", Dark = "#352c3c";
    public static readonly Ink Stone = "#b4b2b8", Concrete = "#d3d0c9", Steel = "#93a9c2", Slate = "#626f8a";
    public static readonly Ink Leaf = "#58b544", Fir = "#2c9462", Autumn = "#f0a230", Water = "#3fb4dc";
    public static readonly Ink Straw = "#e3bd62", Mud = "#7d5a3c", Snow = "#f4faff", Ice = "#9adcf5", Basalt = "#57526a";
    public static readonly Ink Lava = "#ff6a1f", Soot = "#463c44", Pink = "#ff8fb0";
}
