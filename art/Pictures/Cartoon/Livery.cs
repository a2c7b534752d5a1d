/*
 * Each hex string becomes an Ink once, when the class is initialised. The cast's drawings import
 * these names directly, so changing one value recolours every character that uses it.
 */
namespace Tidewatch.Art.Pictures.Cartoon;

/// <summary>The colours of the service and of its interface.</summary>
public static class Livery
{
    public static readonly Ink Navy = "#2f4778", Deep = "#1a2748", Night = "#101a33", Edge = "#6f8fc4";
    public static readonly Ink Amber = "#ffa04a", Orange = "#f5772f", Ember = "#e8502a", Gold = "#ffd65a", Brass = "#e9a21f";
    public static readonly Ink Green = "#62c84a", Red = "#e23e36", Teal = "#27b3a6", Blue = "#3a7fdc", Violet = "#8659c9";
    public static readonly Ink White = "#ffffff", Cream = "#fff6e2", Steel = "#aebbd0", Slate = "#4b5672";
    public static readonly Ink Timber = "#a96a3a", Straw = "#e9bd7c", Glass = "#9fe0f7";
}
