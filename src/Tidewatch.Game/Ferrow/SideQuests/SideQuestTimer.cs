namespace Ferrow.SideQuests;

using Level;
using Profile;
using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Game.Level;

/// <summary>Counts a running quest's time down. In untimed mode it is switched off, and no quest runs out.</summary>
public sealed class SideQuestTimer : DrainingClock<SideQuestTimer>
{
    /// <summary>Not played: a quest runs out without warning.</summary>
    [Designer] public AudioData? _timeIsUpSound;

    /// <summary>Raised each frame once the time is up, until the timer is paused or out of stars.</summary>
    public Callbacks OnTimesUp { get; } = new();

    public SideQuestData? CurrentQuestData { get; private set; }

    public void Initialize()
    {
        if (TidewatchPlayerProfile.Active.IsUntimed) SceneObject.SetActive(false);
        else Refill();

        _initialPositionX = Slider.AnchorOffset.X;
        isPaused = true;
    }

    public void RenderQuest(SideQuestData data)
    {
        (CurrentQuestData, isPaused) = (data, false);
        Refill();
    }

    public void Show()
    {
        SlideTo(_targetPositionX);
        isPaused = false;
    }

    public void Hide()
    {
        SlideTo(_initialPositionX);
        isPaused = true;
    }

    public void ShowItem() => Show();

    public void HideItem() => Hide();

    public void UnMute() => Unmute();

    protected override void Init()
    {
        UntilDestroyed(StopWarning);
        this.ListenUntilDestroyed<LevelEvent>(e =>
        {
            if (e.EventSubtype == LevelEventType.LevelComplete) StopWarning();
        });
    }

    protected override void OnUpdate()
    {
        if (isPaused || CurrentQuestData is not { } quest || _levelStars.Count == 0) return;

        if (TidewatchLevel.Current is { Paused: false } level) _levelTime += Clock.DeltaTime * level.TimeSpeed;
        ShowTimeOutOf(quest.MaxTime);
        if (_levelTime > quest.MaxTime)
        {
            StopWarning();
            _levelStars.Dequeue().Play("Disappear");
            _starOffSound.Play();
        }

        if (_levelTime >= quest.MaxTime) OnTimesUp.Invoke();
    }

    private void Refill()
    {
        foreach (var star in _progressBar.SceneObject.Children.ToList()) star.Destroy();
        WindUp();

        // A quest is not rated, so its stars stay out of sight.
        foreach (var star in _levelStars) star.SceneObject.SetActive(false);
    }
}
