namespace Quorvel.Platform.Scenes;

using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Ui;

/// <summary>Brings scenes in, in the order they were asked for.</summary>
internal sealed class SceneDirector
{
    private readonly List<SceneLoad> _loads = [];

    public string ActiveName { get; private set; } = "";

    public SceneLoad Load(string name, SceneLoadMode mode)
    {
        var library = GameRun.Current.Library;
        if (!library.HasScene(name)) throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        var load = new SceneLoad(name, mode, Task.Run(() => library.ReadAhead(name)));
        _loads.Add(load);
        return load;
    }

    public void Step()
    {
        for (int i = 0, count = _loads.Count; i < count; i++)
        {
            var load = _loads[i];
            if (!GameRun.Current.Host.Machine.IsRealTime) Task.WaitAny(load.Reading);

            // How much of the reading is left is not known, so the progress creeps towards its end.
            load.Progress = load.Reading.IsCompleted ? SceneLoad.Ready : float.Lerp(load.Progress, 0.8f, 0.05f);
            if (load.Progress < SceneLoad.Ready || !load.AllowActivation) continue;

            Log.Guard(load, ready => Activate(ready.Name, ready.Mode));
            load.Progress = 1;
        }

        _loads.RemoveAll(static load => load.IsDone);
    }

    /// <summary>The new scene is built first: if its content is at fault, the old one is still there.</summary>
    public void Activate(string name, SceneLoadMode mode)
    {
        var run = GameRun.Current;
        var root = ObjectBuilder.Build(run.Assets, run.Library.SceneSource(name), name);
        if (mode == SceneLoadMode.Single)
        {
            run.Stage.Clear(keptToo: false);
            run.Display.ChangeScene(ShownSprites());
            if (name != ActiveName) run.Library.Leave(ActiveName);
            ActiveName = name;
        }

        root.EnterScene(null);
        if (mode == SceneLoadMode.Single) Scene.ActiveChanged.Raise();
        Scene.Loaded.Raise(name, mode);
    }

    private static HashSet<Sprite> ShownSprites() =>
        [.. Scene.Roots.SelectMany(root => root.GetAllInChildren<Image>()).Select(image => image.Sprite).OfType<Sprite>()];
}
