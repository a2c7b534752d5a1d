namespace Quorvel.Utils.Singleton;

/// <summary>A singleton that lives to the end of the run.</summary>
public abstract class ApplicationSingleton<T> : SceneSingleton<T> where T : ApplicationSingleton<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Registered == this) SceneObject.KeepAcrossScenes();
    }
}
