namespace Level;

using Profile;
using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;
using Quorvel.Platform.Animation;

/// <summary>The star clock: a bar that drains during play, and drops a star past each of the level's three times.</summary>
public sealed partial class LevelTimer : DrainingClock<LevelTimer>
{
    private const float WarningSeconds = 30;
    private const float BonusResetSeconds = 0.1f;

    [Designer(Required = true)] private AudioData _timeIsUpSound = null!;

    /// <summary>Stands at the bar's foot for the last star, whose marker is never shown.</summary>
    [Designer] private Animator? _footStar;

    private readonly Subscriptions _subscriptions = new();
    private int _bonusCounter;
    private bool _isStopped;

    public int StarsCount => _levelStars.Count;

    public float CurrentLevelTime => _levelTime;

    public bool IsTimeEnded { get; private set; }

    public float LastPassedTime { get; private set; }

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

    protected override void Init()
    {
        isPaused = false;
        if (TidewatchPlayerProfile.Active.IsUntimed)
        {
            SceneObject.SetActive(false);
            return;
        }

        WindUp();
        _subscriptions.Listen<LevelEvent>(OnLevelEvent);
        _subscriptions.Listen<BonusEvent>(OnBonusEvent);
    }

    protected override void OnUpdate()
    {
        if (_isStopped || isPaused || StarsCount == 0) return;
        if (TidewatchLevel.Instance is not { Started: true, Paused: false } level) return;

        _levelTime += Clock.DeltaTime * level.TimeSpeed;
        ShowTimeOutOf(Config.OneStarTime);

        if (_levelTime > NextStarTime - WarningSeconds) _soundSource ??= _timeIsUpSound.Play();
        if (_levelTime > NextStarTime) LoseStar();
    }

    protected override void OnDestroy()
    {
        Stop();
        base.OnDestroy();
    }

    private void LoseStar()
    {
        StopWarning();
        var star = _levelStars.Dequeue();
        IsTimeEnded = StarsCount == 0;
        (IsTimeEnded ? _footStar : star)?.Play("Disappear");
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
}
