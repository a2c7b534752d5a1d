namespace Quorvel.Utils.Singleton;

using Quorvel.Common.Events;
using Quorvel.Common.SceneManagement;

/// <summary>A component of which there is one at a time. A second one destroys its whole object.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly PerRun<T?> _instance = new();
    private static readonly PerRun<bool> _waitForNextScene = new();

    /// <summary>
    /// The instance: the registered one, else one found in the scene, else a new one. None is made of an abstract class, or
    /// between the end of the last instance and the next scene switch, so a dying scene cannot bring its managers back.
    /// </summary>
    public static T? Instance
    {
        get
        {
            if (!Application.IsPlaying) throw new InvalidOperationException("Trying to instantinate singleton in edit mode!");
            if (Registered is { } registered) return registered;

            if (Scene.Find<T>() is { } found)
                Register(found);
            else if (!_waitForNextScene.Value && !typeof(T).IsAbstract)
                new SceneObject(typeof(T).FullName!).Add(Activator.CreateInstance<T>());
            return Registered;
        }
    }

    /// <summary>The instance if there already is one. Never searches and never creates.</summary>
    public static T? Registered => _instance.Value.OrNull();

    public void InitFromTest() => Init();

    /// <summary>Runs once, when this becomes the instance. That can be before its own creation step.</summary>
    protected abstract void Init();

    protected override void OnCreate()
    {
        Register((T)this);
        if (Registered != this) SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (_instance.Value != this) return;

        _instance.Value = null;
        _waitForNextScene.Value = true;
        Bus.Listen<SceneSwitcherEvent>(AllowCreation);
    }

    private static void Register(T instance)
    {
        if (Registered is not null) return;

        _instance.Value = instance;
        instance.Init();
    }

    private static void AllowCreation(SceneSwitcherEvent e)
    {
        Bus.Unlisten<SceneSwitcherEvent>(AllowCreation);
        _waitForNextScene.Value = false;
    }
}
