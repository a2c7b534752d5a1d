namespace Quorvel.Platform.Audio;

using Quorvel.Platform.Content;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;

/// <summary>Plays one clip at a time, for as long as it is active and enabled.</summary>
public sealed class AudioSource : Component
{
    private const float PanPerUnit = 0.04f;
    private const float WidestPan = 0.4f;

    private Voice? _voice;
    private double _startedAt;
    private double _pausedBeforeStart;

    /// <summary>Another clip stops the one that plays.</summary>
    [Designer(Shorthand = true)]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field) Stop();
            field = value;
        }
    }

    /// <summary>Held between 0 and 1.</summary>
    [Designer] public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    [Designer] public bool Loop { get; set => Change(ref field, value); }

    [Designer] public bool Mute { get; set => Change(ref field, value); }

    [Designer] public bool IgnoreListenerPause { get; set => Change(ref field, value); }

    /// <summary>From 0 to 1: how far a sound leans to the side of the world on which its object stands when it starts.</summary>
    [Designer] public float SpatialBlend { get; set; }

    [Designer] public bool PlayOnCreate { get; set; }

    /// <summary>Follows the run's real time and not the device, so a run is the same with and without one.</summary>
    public bool IsPlaying => _voice is not null && (_voice.Loops || SecondsPlayed < _voice.Clip.Length);

    private double SecondsPlayed =>
        Clock.RealTime - _startedAt - (IgnoreListenerPause ? 0 : MasterSound.SecondsPaused - _pausedBeforeStart);

    [Callable]
    public void Play()
    {
        Stop();
        if (!IsLive || Clip is not { Length: > 0 }) return;

        var pan = Math.Clamp(Position.X * PanPerUnit, -WidestPan, WidestPan) * SpatialBlend;
        _voice = new Voice(Clip, Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)));
        (_startedAt, _pausedBeforeStart) = (Clock.RealTime, MasterSound.SecondsPaused);
        Tune(_voice);
        Mixer.Current.Add(_voice);
    }

    [Callable]
    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }

    protected override void OnStart()
    {
        if (PlayOnCreate) Play();
    }

    protected override void OnDisable() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (_voice is not null && IsPlaying) Tune(_voice);
    }

    private void Tune(Voice playing) =>
        (playing.Volume, playing.Loops, playing.IgnoresPause) = (Mute ? 0 : Volume, Loop, IgnoreListenerPause);
}
