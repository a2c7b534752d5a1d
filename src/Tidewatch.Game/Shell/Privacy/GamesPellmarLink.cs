/*
 * Opens the developer page, whose address is read from the build settings once, when the component
 * is created.
 */
namespace Shell.Privacy;

/// <summary>Leads to the publisher's other games.</summary>
public sealed class GamesPellmarLink : Component
{
    private string _googlePlayLink = "";

    [Callable]
    public void OpenOurGames() => Application.OpenAddress(_googlePlayLink);

    protected override void OnCreate() => _googlePlayLink = BuildSettings.Current[Address.DeveloperPage];
}
