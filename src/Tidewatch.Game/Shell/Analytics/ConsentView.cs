namespace Shell.Analytics;

/// <summary>Shows one of two objects, by whether the player lets the game keep its statistics.</summary>
public sealed class ConsentView : Component
{
    [Designer(Required = true)] private SceneObject _given = null!;
    [Designer(Required = true)] private SceneObject _refused = null!;

    [Callable]
    public void Refresh()
    {
        _given.SetActive(AnalyticsManager.ConsentIsGiven);
        _refused.SetActive(!AnalyticsManager.ConsentIsGiven);
    }

    protected override void OnEnable() => Refresh();
}
