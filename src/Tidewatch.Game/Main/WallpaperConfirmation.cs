namespace Main;

public sealed class WallpaperConfirmation : ExportConfirmation
{
    [Designer(Required = true)] private Wallpapers _wallpapers = null!;

    /// <param name="folder">A full path, or one below the game's folder in the user's documents.</param>
    [Callable]
    public void Show(string folder) => Ask(Path.Combine(ExtrasWindow.DocumentsFolder, folder));

    protected override void SaveTo(string folder) => _wallpapers.SaveWallpaper(folder);
}
