/*
 * Offers a level's walkthrough video either as a web address opened outside the game or as a local
 * file played in a view with image and video tabs. Initialize starts the config request, and
 * InitializeLevel sets the level whose number the address and the local folder are built from. The
 * view is hidden by moving it far to the side and shown by moving it back. When the video starts,
 * other sound sources are muted, and OnDisable gives them their sound back. Routines run on the
 * walkthrough or the localization manager, because this object may be inactive.
 */
namespace Ferrow.Guides;

using Main;
using Quorvel.Common.Localization;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Services;
using Quorvel.Platform.Services.Video;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>The walkthrough's link to a level's video on the web, and its view for a video in the data folder.</summary>
public sealed partial class VideoGuide : Component
{
    private readonly Vector2 _disabledPosition = new(99999, 0);
    private readonly List<AudioSource> _muted = [];
    [Designer(Required = true)] private GuidesData _data = null!;
    [Designer(Required = true)] private SceneObject _youtubeCanvas = null!;
    [Designer(Required = true)] private VideoPlayer _videoController = null!;
    [Designer(Required = true)] private Button _selectImageViewButton = null!;
    [Designer(Required = true)] private Button _selectVideoViewButton = null!;
    [Designer(Required = true)] private SceneObject _noConnectionPanel = null!;
    [Designer(Required = true)] private SceneObject _loadingPanel = null!;
    [Designer(Required = true)] private VideoPresenter _videoPresenter = null!;
    [Designer(Required = true)] private Sprite _selectedImageSprite = null!;
    [Designer(Required = true)] private Sprite _deselectedImageSprite = null!;
    [Designer(Required = true)] private Sprite _selectedVideoSprite = null!;
    [Designer(Required = true)] private Sprite _deselectedVideoSprite = null!;
    [Designer(Required = true)] private Button _youtubeIconButton = null!;
    [Designer] private Image? _selectImageView;
    [Designer] private Image? _selectVideoView;
    private GuideRoot? _guideRoot;
    private Walkthrough? _walkthrough;
    private Config? _runtimeConfig;
    /// <summary>
    /// Null until the first move, which records where the canvas was laid out; later moves on
    /// screen return to that spot.
    /// </summary>
    private Vector2? _initialPosition;
    /// <summary>
    /// -1 stands for no level yet, so the first InitializeLevel with a real number gets past its
    /// equality test.
    /// </summary>
    private int _levelNumber = -1;
    private bool _isExistsVideo;
    private bool _isInitialized;

    public static string RuntimeConfigPath => Path.Combine(Folders.Data, GuideFiles.Folder, "Config.json");

    public void Initialize()
    {
        // The guide's own object is inactive until the window opens.
        LocalizationManager.Instance?.StartRoutine(LoadRuntimeConfig());
        _selectImageView ??= _selectImageViewButton.SceneObject.Children[0].Require<Image>();
        _selectVideoView ??= _selectVideoViewButton.SceneObject.Children[0].Require<Image>();
    }

    public void InitializeLevel(Walkthrough walkthrough, GuideRoot guideRoot, int levelNumber)
    {
        // Opening the same level again keeps the video already found and the current tab.
        if (levelNumber == _levelNumber) return;

        _walkthrough ??= walkthrough;
        (_isExistsVideo, _guideRoot, _levelNumber) = (false, guideRoot, levelNumber);
        // SettleView waits 0.3 seconds first, so its moves come after the CloseVideoView below; it
        // runs for the first level only.
        if (!_isInitialized) _walkthrough.StartRoutine(SettleView());
        _isInitialized = true;
        CloseVideoView();
    }

    /// <summary>
    /// Until the config has arrived, or if it fails to, the web button counts as wanted.
    /// </summary>
    public bool IsNeedShowYoutube() => _runtimeConfig?.UseYoutubeUrls ?? true;

    /// <summary>
    /// Only the first item counts; a missing root or list, an empty list, a null item and an empty
    /// address all give false.
    /// </summary>
    public bool IsExistVideoUrl() => _guideRoot?.GuideItems is [{ VideoUrl.Length: > 0 }, ..];

    public void OpenYoutubeVideo()
    {
        // An absent or empty prefix in the config falls back to the asset's. The number has at
        // least two digits: level 7 adds 07 and level 12 adds 12.
        var prefix = _runtimeConfig?.DefaultVideoUrl is { Length: > 0 } configured ? configured : _data.DefaultVideoUrl;
        var link = $"{prefix}{_levelNumber:00}";
        Log.Info($"Selected link: {link}");
        Application.OpenAddress(link);
    }

    public void CloseVideoView()
    {
        // A failure is logged and goes no further, so InitializeLevel and the button's click
        // complete regardless.
        try
        {
            PauseVideo();
            MoveView(onScreen: false);
            ShowButtons(_selectedImageSprite, _deselectedVideoSprite);
        }
        catch (Exception exception)
        {
            Log.Error($"Exception occured: msg {exception.Message} | data {exception.Data} | source {exception.Source}");
        }
    }

    public void OpenVideoView()
    {
        // At time 0 there may be no frame to show yet, so ShowFirstFrame plays a tenth of a
        // second, starting after the pause below.
        if (_videoController.Time <= 0) LocalizationManager.Instance?.StartRoutine(ShowFirstFrame());
        MoveView(onScreen: true);
        _youtubeCanvas.SetActive(true);
        PauseVideo();
        _videoPresenter.SceneObject.SetActive(true);
        SetupVideoView();
    }

    public void SetupVideoView() => ShowButtons(_deselectedImageSprite, _selectedVideoSprite);

    public void VideoPlayerStarted() => SetExternalAudioSourcesState(mute: true);

    /// <summary>What someone else has muted, such as the clock during a side quest, stays muted.</summary>
    public void SetExternalAudioSourcesState(bool mute)
    {
        // Sources already muted here are filtered out, so a second mute call adds no duplicates
        // but still picks up new sources.
        if (mute) _muted.AddRange(Scene.FindAll<AudioSource>().Where(source => !source.Mute));
        foreach (var source in _muted) source.Mute = mute;
        if (!mute) _muted.Clear();
    }

    protected override void OnCreate()
    {
        _selectImageViewButton.OnClick.AddUntilDestroyed(this, CloseVideoView);
        _selectVideoViewButton.OnClick.AddUntilDestroyed(this, OpenVideoView);
        _youtubeIconButton.OnClick.AddUntilDestroyed(this, OpenYoutubeVideo);
        _videoController.Started.AddUntilDestroyed(this, VideoPlayerStarted);
    }

    protected override void OnEnable()
    {
        if (_videoController.IsPlaying) SetExternalAudioSourcesState(mute: true);
    }

    protected override void OnDisable()
    {
        SetExternalAudioSourcesState(mute: false);
        PauseVideo();
    }

    private IEnumerator<Wait> LoadRuntimeConfig()
    {
        var request = LocalRequest.Get(RuntimeConfigPath);
        yield return Wait.Until(() => request.IsDone);
        // Without a readable config _runtimeConfig stays null, and the defaults in
        // IsNeedShowYoutube and OpenYoutubeVideo apply.
        if (!request.Succeeded)
        {
            Log.Error($"Failed to load runtime config: {request.Error}");
            yield break;
        }

        Log.Info("Config loaded via android");
        if (request.Text == "") Log.Error("Runtime config is empty");
        else _runtimeConfig = JsonText.Read<Config>(request.Text, "Failed to deserialize runtime config");
    }

    private void ShowButtons(Sprite imageTab, Sprite videoTab)
    {
        _youtubeIconButton.SceneObject.SetActive(IsNeedShowYoutube());
        _selectImageView?.Sprite = imageTab;
        _selectVideoView?.Sprite = videoTab;
        // With no local video there is nothing to switch between, so both tabs vanish.
        _selectImageViewButton.SceneObject.SetActive(_isExistsVideo);
        _selectVideoViewButton.SceneObject.SetActive(_isExistsVideo);
    }

    private void MoveView(bool onScreen)
    {
        _initialPosition ??= _youtubeCanvas.AnchorOffset;
        _youtubeCanvas.AnchorOffset = onScreen ? _initialPosition.Value : _disabledPosition;
    }

    private void PauseVideo()
    {
        _videoController.Pause();
        _videoPresenter.RefreshSprite();
    }

    public sealed record Config(string? DefaultVideoUrl, bool UseYoutubeUrls, bool UseLocalVideo);

    public sealed record GuideRoot(List<GuideItem?>? GuideItems);

    public sealed record GuideItem(string? VideoUrl);
}
