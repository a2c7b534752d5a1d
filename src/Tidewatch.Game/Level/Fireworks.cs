namespace Level;

using Level.Dialogs;
using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Platform.Audio;

/// <summary>Sets off its first child once the level is won and nobody has anything left to say.</summary>
public sealed class Fireworks : Component
{
    private const float CheckInterval = 0.1f;

    [Designer(Shorthand = true)] private AudioData? _fireworksSound;
    [Designer] private DialogsUI? _dialogs;
    private AudioSource? _fireworksAudioSource;
    private SceneObject _firework = null!;

    protected override void OnCreate()
    {
        _firework = SceneObject.Children[0];
        _firework.SetActive(false);
        _firework.SetParent(TidewatchLevel.Current.SceneObject);
        this.ListenUntilDestroyed<LevelEvent>(OnLevelEvent);
    }

    protected override void OnDestroy()
    {
        // The manager's sources are shared, and this one may be playing something else by now.
        if (_fireworksAudioSource is { } source && source.Clip == _fireworksSound?.Sound)
            AudioManager.Registered?.StopSound(source);
    }

    private void OnLevelEvent(LevelEvent e)
    {
        if (e.EventSubtype == LevelEventType.LevelComplete) StartRoutine(Celebrate());
    }

    private IEnumerator<Wait> Celebrate()
    {
        _dialogs ??= Scene.Find<DialogsUI>();
        do yield return Wait.Seconds(CheckInterval);
        while (_dialogs?.IsAllDialogsShown() == false);

        _fireworksAudioSource = _fireworksSound?.Play();
        _firework.SetActive(true);
    }
}
