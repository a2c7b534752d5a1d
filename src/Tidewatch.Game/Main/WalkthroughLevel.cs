namespace Main;

using Level;
using Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Events;

/// <summary>One level in the walkthrough's list.</summary>
[Requires<Toggle>(Unless = nameof(_toggle))]
public sealed class WalkthroughLevel : Component, IPointerEnterHandler
{
    private TidewatchLevelConfig _levelConfig = null!;
    private string _activateAfterLevel = "";
    [Designer] private Toggle? _toggle;
    private Routine? _loading;

    public Sprite? Screenshot { get; private set; }

    /// <summary>Whether the loading of the screenshot is over, even if it failed.</summary>
    public bool Inited { get; private set; }

    public Toggle Toggle => _toggle ??= Require<Toggle>();

    public TidewatchLevelConfig LevelConfig => _levelConfig;

    /// <summary>The level whose win opens this entry; empty if it is always open.</summary>
    public string ActivateAfterLevel => _activateAfterLevel;

    public string Description => $"Walkthrough_{_levelConfig.LevelNum}";

    public int Number => _levelConfig.Number ?? throw new FormatException($"Level \"{_levelConfig.LevelNum}\" has no number.");

    public string Title => $"{Texts.Get(_levelConfig.LevelPrefixKey)} {_levelConfig.LevelNum}";

    public bool IsOpen => _activateAfterLevel == "" || TidewatchPlayerProfile.Active.HasWon(_activateAfterLevel);

    private string ScreenshotPath => Path.Combine(Folders.Data, GuideFiles.Picture(Number));

    public void Assign(TidewatchLevelConfig levelConfig, string activateAfterLevel) =>
        (_levelConfig, _activateAfterLevel) = (levelConfig, activateAfterLevel);

    /// <summary>Starts loading the screenshot, unless that is done or under way.</summary>
    public void Init()
    {
        if (Inited || _loading is { IsRunning: true }) return;

        _loading = StartRoutine(GetSpriteAsync(sprite => (Screenshot, Inited) = (sprite, true)));
    }

    public IEnumerator<Wait> GetSpriteAsync(Action<Sprite?> give)
    {
        var request = LocalRequest.Get(ScreenshotPath);
        yield return Wait.Until(() => request.IsDone);
        if (!request.Succeeded) Log.Error($"Failed to load image: {request.Error}");
        give(request.Succeeded ? Decode(request.Bytes) : null);
    }

    public Sprite? GetSprite() => Decode(File.ReadAllBytes(ScreenshotPath));

    /// <summary>By the time of the click the screenshot is there, and the window need not wait for it.</summary>
    void IPointerEnterHandler.OnPointerEnter()
    {
        if (Toggle.Interactable) Init();
    }

    protected override void OnEnable() => SceneObject.GetInChildren<Label>(includeInactive: true)?.Text = Title;

    private Sprite? Decode(byte[] bytes)
    {
        var sprite = Sprite.Decode(bytes, Description, pivot: new Vector2(0.5f));
        if (sprite is null) Log.Error("Failed to load texture from bytes.");
        return sprite;
    }
}
