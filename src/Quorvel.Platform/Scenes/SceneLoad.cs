namespace Quorvel.Platform.Scenes;

public enum SceneLoadMode { Single, Additive }

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that has been read and waits for its activation.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, SceneLoadMode mode, Task reading) => (Name, Mode, Reading) = (name, mode, reading);

    public string Name { get; }

    public SceneLoadMode Mode { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;

    internal Task Reading { get; }
}
