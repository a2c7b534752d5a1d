namespace Quorvel.Platform.Services.Video;

using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;

/// <summary>A video player's play and pause button.</summary>
public sealed class VideoPresenter : Component
{
    [Designer(Required = true)] private VideoPlayer _player = null!;
    [Designer(Required = true)] private Image _icon = null!;
    [Designer(Required = true)] private Sprite _playSprite = null!;
    [Designer(Required = true)] private Sprite _pauseSprite = null!;

    [Callable]
    public void PlayOrPause()
    {
        if (_player.IsPlaying) _player.Pause();
        else _player.Play();
    }

    public void RefreshSprite() => _icon.Sprite = _player.IsPlaying ? _pauseSprite : _playSprite;

    protected override void OnUpdate() => RefreshSprite();
}
