/*
 * Shows one wallpaper at a time and exports it as a PNG. The whole state is _currentIndex, which
 * Scroll moves before ShowCurrent redraws the picture and page number. AskToSave opens the
 * confirmation, which calls SaveWallpaper with the folder.
 */
namespace Main;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;

/// <summary>Pages through the wallpapers and saves the shown one.</summary>
public sealed class Wallpapers : ExtrasWindow
{
    [Designer(Required = true)] private Image _image = null!;
    [Designer(Required = true)] private WallpaperConfirmation _confirmationWindow = null!;
    [Designer(Required = true)] private Sprite[] _wallpapers = [];
    [Designer] private Label? _page;
    private int _currentIndex;

    /// <summary>
    /// Needs at least one wallpaper, since an empty array has no valid index.
    /// </summary>
    private Sprite Current => _wallpapers[_currentIndex];

    public static void SaveSprite(Sprite sprite, string folder)
    {
        var png = sprite.EncodePng();
        Log.Info(folder);
        AtomicFile.Write(Path.Combine(folder, sprite.Name + ".png"), png);
        Log.Info($"Sprite saved as {folder}.png");
    }

    public override void Show()
    {
        base.Show();
        ShowCurrent();
    }

    public void ShowCurrent()
    {
        _image.KeepShape = true;
        _image.Sprite = Current;
        _page?.Text = $"{_currentIndex + 1} / {_wallpapers.Length}";
        ClearOutcome();
    }

    [Callable]
    public void Scroll(int direction)
    {
        var index = _currentIndex + direction;
        // Wraps round at both ends: of five wallpapers, index -1 becomes 4 and 5 becomes 0. A
        // longer step past the end also lands on 0, without carrying the rest over.
        _currentIndex = index < 0 ? _wallpapers.Length - 1 : index < _wallpapers.Length ? index : 0;
        ShowCurrent();
    }

    [Callable]
    public void AskToSave(string folder) => _confirmationWindow.Show(folder);

    /// <summary>
    /// Current is read when Export runs the action.
    /// </summary>
    public void SaveWallpaper(string folder) => Export(() => SaveSprite(Current, folder));

    /// <summary>For a system that shares pictures instead of keeping them in folders. The desktop is not one.</summary>
    public ShareRequest SaveWallpaper() => new(Current.Name, Current);

    public sealed record ShareRequest(string Name, Sprite Picture);
}
