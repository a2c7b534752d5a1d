namespace Quorvel.Utils;

/// <summary>A scene that content names. The empty name stands for the scene the player came from.</summary>
public sealed class SceneField : IChecked
{
    [Designer(Shorthand = true)] private string _sceneName = "";

    public string SceneName => _sceneName;

    public static implicit operator string?(SceneField? field) => field?._sceneName;

    public void Check(ContentCheck check)
    {
        if (_sceneName != "" && !check.Library.HasScene(_sceneName))
            check.Fault(this, nameof(_sceneName), $"there is no scene \"{_sceneName}\"");
    }
}
