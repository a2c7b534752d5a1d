namespace Quorvel.Utils;

/// <summary>A scene that content names. The empty name stands for the scene the player came from.</summary>
public sealed class SceneField : IChecked
{
    [Designer] private string _sceneAsset = "";
    [Designer(Shorthand = true)] private string _sceneName = "";

    /// <summary>The scene's file, as an editor notes it. The game goes by the name alone.</summary>
    public string SceneAsset => _sceneAsset;

    public string SceneName => _sceneName;

    public static implicit operator string?(SceneField? field) => field?._sceneName;

    public void Check(ContentCheck check)
    {
        if (_sceneName != "" && !check.Library.HasScene(_sceneName))
            check.Fault(this, nameof(_sceneName), $"there is no scene \"{_sceneName}\"");
    }
}
