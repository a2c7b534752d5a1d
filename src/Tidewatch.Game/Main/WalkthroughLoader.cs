namespace Main;

/// <summary>Makes the walkthrough when it is first asked for, since that reads the configuration of every level.</summary>
public sealed class WalkthroughLoader : Component
{
    [Designer(Required = true, Shorthand = true)] private Template _template = null!;

    private Walkthrough Walkthrough => field ??= _template.Instantiate(SceneObject).Require<Walkthrough>();

    [Callable]
    public void Show() => Walkthrough.Show();

    [Callable]
    public void ShowFromLevel() => Walkthrough.ShowFromLevel();
}
