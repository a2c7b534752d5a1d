namespace Shell;

using Level;

/// <summary>The scene tags by which the code finds objects of the main menu.</summary>
[NamesInContent]
public static class MenuTags
{
    /// <summary>The button that opens the about window, and shows the copyright line again.</summary>
    public const string About = "About";

    /// <summary>Every line that shows the copyright of the distribution.</summary>
    public const string Copyright = "Copyright";
}
