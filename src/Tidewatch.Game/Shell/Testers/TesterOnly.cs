namespace Shell.Testers;

/// <summary>Removes its object unless the device is known to be a tester's by the time it is created.</summary>
public sealed class TesterOnly : Component
{
    protected override void OnCreate()
    {
        if (TestersFeatures.Instance is not { IsAvailable: true }) SceneObject.HideAndDestroy();
    }
}
