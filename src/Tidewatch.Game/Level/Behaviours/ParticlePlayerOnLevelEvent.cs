/*
 * Plays its particles whenever a level event of the chosen type arrives while it is enabled.
 */
namespace Level.Behaviours;

using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Platform.Drawing;

public sealed class ParticlePlayerOnLevelEvent : Component
{
    /// <summary>
    /// Left unset, this is the enum's zero value, and that event starts the particles.
    /// </summary>
    [Designer] private LevelEventType _event;
    [Designer(Required = true)] private ParticleEmitter _fireworks = null!;

    [Callable]
    public void StartFireworks() => _fireworks.Play();

    protected override void OnEnable() => this.ListenUntilDisabled<LevelEvent>(OnLevelEvent);

    private void OnLevelEvent(LevelEvent e)
    {
        if (e.EventSubtype == _event) StartFireworks();
    }
}
