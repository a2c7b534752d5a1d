namespace Main;

/// <summary>Where the walkthrough's files are, relative to the data folder.</summary>
public static class GuideFiles
{
    public const string Folder = "Guides";

    public static string Picture(int level) => $"{Folder}/Walkthrough_{level}.jpg";

    public static string FolderOf(int level) => $"{Folder}/Level{level:00}";

    public static string Guide(int level) => $"{FolderOf(level)}/Level.txt";
}
