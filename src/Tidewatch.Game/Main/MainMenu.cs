/*
 * Exposes the menu's version label and lets a button quit the application.
 */
namespace Main;

using Quorvel.Platform.Ui;

public sealed class MainMenu : Component
{
    [Designer] private Label? _version;

    public Label? Version => _version;

    [Callable]
    public void Quit() => Application.Quit();
}
