/*
 * Starts an additive load of RenderScene when the component is created, polls it until it is done,
 * and only then raises the static LoadCompleteHandler.
 */
namespace Shell.Startup;

/// <summary>Adds the off-screen stage to its scene.</summary>
public sealed class SceneLoader : Component
{
    public static readonly Notification LoadCompleteHandler = new();

    protected override void OnCreate() => StartRoutine(Load());

    private static IEnumerator<Wait> Load()
    {
        var load = Scene.Load("RenderScene", SceneLoadMode.Additive);
        yield return Wait.Until(() => load.IsDone);
        LoadCompleteHandler.Raise();
    }
}
