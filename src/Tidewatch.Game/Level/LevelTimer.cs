using Profile;
using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Cache;
using Quorvel.Utils.Singleton;

namespace Level;

/// <summary>The star clock: a bar that drains during play, and drops a star past each of the level's three times.</summary>
public sealed partial class LevelTimer : SceneSingleton<LevelTimer>
{
    private const float WarningSeconds = 30;
    private const float BonusResetSeconds = 0.1f;

    [Designer(Required = true)] private Image _progressBar = null!;
    [Designer(Required = true)] private UiRect _particles = null!;
    [Designer(Required = true)] private Template _starPrefab = null!;
    [Designer(Required = true)] private AudioData _timeIsUpSound = null!;
    [Designer(Required = true)] private AudioData _starOffSound = null!;

    // Both are measured from the clock's anchor, so that they hold for every shape of window.
    [Designer] private float _initialPositionX;
    [Designer] private float _targetPositionX = -200;
    [Designer] private float _duration = 1;

    private readonly Queue<Animator> _levelStars = [];
    private readonly Subscriptions _subscriptions = new();
    private AudioSource? _soundSource;
    private float _parentHeight;
    private float _threeStarsNormalized;
    private float _twoStarsNormalized;
    private float _levelTime;
    private int _bonusCounter;
    private bool _isStopped;

    /// <summary>It is out of sight and stands still.</summary>
    public bool isPaused;

    public int StarsCount => _levelStars.Count;

    public float CurrentLevelTime => _levelTime;

    public bool IsTimeEnded { get; private set; }

    public float LastPassedTime { get; private set; }

    private static TidewatchLevelConfig Config => TidewatchLevel.Current.Config;

    private float NextStarTime =>
        StarsCount switch { 3 => Config.ThreeStarsTime, 2 => Config.TwoStarsTime, _ => Config.OneStarTime };

    public static float NormilizedEase(float t) => (2 - t) * t;

    /// <summary>Eases each of the three stars' spans of the bar by itself.</summary>
    public float Ease(float t)
    {
        var (start, end) = t < _threeStarsNormalized ? (0, _threeStarsNormalized)
            : t < _twoStarsNormalized ? (_threeStarsNormalized, _twoStarsNormalized)
            : (_twoStarsNormalized, 1f);
        return float.Lerp(start, end, NormilizedEase((t - start) / (end - start)));
    }

    public void Hide()
    {
        SlideTo(_targetPositionX);
        isPaused = true;
        LastPassedTime = _levelTime;
    }

    /// <summary>Goes on from the time at which it was hidden, whatever bonuses did since.</summary>
    public void Show()
    {
        SlideTo(_initialPositionX);
        isPaused = false;
        if (LastPassedTime > 0) _levelTime = LastPassedTime;
    }

    public void Mute() => _soundSource?.Mute = true;

    public void Unmute() => _soundSource?.Mute = false;

    protected override void Init()
    {
        isPaused = false;
        if (TidewatchPlayerProfile.Active.IsUntimed)
        {
            SceneObject.SetActive(false);
            return;
        }

        _progressBar.FillAmount = 1;
        _parentHeight = _particles.SceneObject.Parent!.Require<UiRect>().Height;
        _particles.SceneObject.AnchoredPosition = new Vector2(0, _parentHeight / 2);

        _threeStarsNormalized = Config.ThreeStarsTime / Config.OneStarTime;
        _twoStarsNormalized = Config.TwoStarsTime / Config.OneStarTime;
        AddStar(_threeStarsNormalized);
        AddStar(_twoStarsNormalized);
        AddStar(1).SetActive(false);

        _subscriptions.Listen<LevelEvent>(OnLevelEvent);
        _subscriptions.Listen<BonusEvent>(OnBonusEvent);
    }

    protected override void OnUpdate()
    {
        if (_isStopped || isPaused || StarsCount == 0) return;
        if (TidewatchLevel.Instance is not { Started: true, Paused: false } level) return;

        _levelTime += Clock.DeltaTime * level.TimeSpeed;
        var elapsed = Math.Clamp(_levelTime / Config.OneStarTime, 0, 1);
        _progressBar.FillAmount = 1 - elapsed;
        _particles.SceneObject.AnchoredPosition = new Vector2(0, (elapsed - 0.5f) * _parentHeight);

        if (_levelTime > NextStarTime - WarningSeconds) _soundSource ??= _timeIsUpSound.Play();
        if (_levelTime > NextStarTime) LoseStar();
    }

    protected override void OnDestroy()
    {
        Stop();
        base.OnDestroy();
    }

    private SceneObject AddStar(float elapsedShare)
    {
        var star = PrefabsCache.Instance!.GetCachedInstanceForPrefab(_starPrefab, _progressBar.SceneObject);
        star.LocalPosition = new Vector2(0, (1 - elapsedShare) * _progressBar.Require<UiRect>().Height);
        _levelStars.Enqueue(star.Require<Animator>());
        return star;
    }

    private void LoseStar()
    {
        StopWarning();
        var star = _levelStars.Dequeue();
        IsTimeEnded = StarsCount == 0;
        if (!IsTimeEnded) star.Play("Disappear");
        _starOffSound.Play();
    }

    private void OnLevelEvent(LevelEvent e)
    {
        if (e.EventSubtype == LevelEventType.LevelComplete) Stop();
    }

    /// <summary>A bonus reports both its start and its end. Only the first of the two takes time off.</summary>
    private void OnBonusEvent(BonusEvent e)
    {
        if (e.Target is not LevelTimeBonus bonus || IsTimeEnded) return;

        if (_bonusCounter++ == 0) _levelTime -= bonus.BonusTime;
        else CallAfter(BonusResetSeconds, () => _bonusCounter = 0);
    }

    private void Stop()
    {
        _isStopped = true;
        _subscriptions.Clear();
        StopWarning();
    }

    private void StopWarning()
    {
        Unmute();
        AudioManager.Registered?.StopSound(_soundSource);
        _soundSource = null;
    }

    private void SlideTo(float x)
    {
        Tween.KillAll(SceneObject);
        SceneObject.TweenAnchoredX(x, _duration);
    }
}
