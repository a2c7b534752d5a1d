namespace Level;

using Quorvel.Common.Audio;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Utils.Cache;
using Quorvel.Utils.Singleton;

/// <summary>A bar with three stars that drains as time passes, and slides in and out at the edge of the screen.</summary>
public abstract class DrainingClock<TSelf> : SceneSingleton<TSelf> where TSelf : DrainingClock<TSelf>
{
    /// <summary>It stands still.</summary>
    public bool isPaused;

    [Designer(Required = true)] protected Image _progressBar = null!;
    [Designer(Required = true)] protected AudioData _starOffSound = null!;

    // Both are measured from the clock's anchor, so that they hold for every shape of window.
    [Designer] protected float _initialPositionX;
    [Designer] protected float _targetPositionX = -200;

    protected readonly Queue<Animator> _levelStars = [];
    protected AudioSource? _soundSource;
    protected float _threeStarsNormalized;
    protected float _twoStarsNormalized;
    protected float _levelTime;

    [Designer(Required = true)] private UiRect _particles = null!;
    [Designer(Required = true)] private Template _starPrefab = null!;
    [Designer] private float _duration = 1;
    [Designer] private SceneObject? _transform;
    private float _parentHeight;

    protected static TidewatchLevelConfig Config => TidewatchLevel.Current.Config;

    /// <summary>What slides in and out: the clock's own object, unless content names another.</summary>
    protected SceneObject Slider => _transform ?? SceneObject;

    public void Mute() => _soundSource?.Mute = true;

    public void Unmute() => _soundSource?.Mute = false;

    /// <summary>Fills the bar, and seats three new stars at the level's star times.</summary>
    protected void WindUp()
    {
        _levelTime = 0;
        _progressBar.Filled = 1;
        _parentHeight = _particles.SceneObject.Parent!.Require<UiRect>().Height;
        _particles.SceneObject.AnchorOffset = new Vector2(0, _parentHeight / 2);

        _threeStarsNormalized = Config.ThreeStarsTime / Config.OneStarTime;
        _twoStarsNormalized = Config.TwoStarsTime / Config.OneStarTime;
        _levelStars.Clear();
        AddStar(_threeStarsNormalized);
        AddStar(_twoStarsNormalized);
        AddStar(1).SetActive(false);
    }

    protected void ShowTimeOutOf(float wholeTime)
    {
        var elapsed = Math.Clamp(_levelTime / wholeTime, 0, 1);
        _progressBar.Filled = 1 - elapsed;
        _particles.SceneObject.AnchorOffset = new Vector2(0, (elapsed - 0.5f) * _parentHeight);
    }

    protected void StopWarning()
    {
        Unmute();
        AudioManager.Registered?.StopSound(_soundSource);
        _soundSource = null;
    }

    protected void SlideTo(float x)
    {
        Tween.KillAll(Slider);
        Slider.TweenAnchoredX(x, _duration);
    }

    private SceneObject AddStar(float elapsedShare)
    {
        var star = CachablePrefab.Of(_starPrefab).Take(_progressBar.SceneObject);
        star.LocalPosition = new Vector2(0, (1 - elapsedShare) * _progressBar.Require<UiRect>().Height);
        _levelStars.Enqueue(star.Require<Animator>());
        return star;
    }
}
