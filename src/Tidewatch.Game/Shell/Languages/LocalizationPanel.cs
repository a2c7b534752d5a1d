namespace Shell.Languages;

using Quorvel.Platform.Physics;

/// <summary>Fills itself with a button for each offered language.</summary>
public sealed class LocalizationPanel : Component
{
    /// <summary>Where below the panel the buttons go: by default right under it.</summary>
    [Designer(Shorthand = true)] private SceneObject? _list;
    private EditionsLocalizationManager _editionsLocalizationManager = null!;

    protected override void OnCreate()
    {
        Get<BoxCollider>()?.Enabled = false;
        _editionsLocalizationManager = Scene.Find<EditionsLocalizationManager>()!;
        foreach (var group in _editionsLocalizationManager.LocalizationGroups)
        {
            var button = group.ButtonTemplate.Instantiate(_list ?? SceneObject);
            button.LocalScale = Vector2.One;
            button.Get<LocalizationChangeButton>()!.SetDataOnInstantiate(group.Locale, group.SystemLanguage);
        }
    }
}
