using Quorvel.Platform.Ui;

namespace Main;

public sealed class MainMenu : Component
{
    [Designer] private Label? _version;

    public Label? Version => _version;

    [Callable]
    public void Quit() => Application.Quit();
}
