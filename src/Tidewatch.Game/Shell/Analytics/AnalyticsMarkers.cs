namespace Shell.Analytics;

/// <summary>Marks an object of the interface that belongs to builds with analytics.</summary>
public sealed class AnalyticsOnly : Component;

/// <summary>Hides an object that belongs to builds without analytics.</summary>
public sealed class AnalyticsDisableOnly : Component
{
    protected override void OnCreate() => SceneObject.SetActive(false);
}
