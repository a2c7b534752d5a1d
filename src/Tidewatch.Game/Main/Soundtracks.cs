/*
 * Plays one chosen track or, with none chosen, the main track, and copies track files to a folder.
 * Each change of music goes through Play, which sets _currentPlaying, switches the music and
 * redraws the buttons. Saving takes two steps: the SaveTrack with one argument opens the
 * confirmation, which calls the one with a folder to write the copy. Tracks, buttons and file
 * names share one index, and Check reports arrays of unequal length.
 */
namespace Main;

using Quorvel.Common.Audio;
using Quorvel.Platform.Audio;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Plays the game's music in place of the menu's, and hands out copies of it.</summary>
public sealed class Soundtracks : ExtrasWindow, IChecked
{
    private const string TrackFolder = "Soundtrack";
    private const int NoTrack = -1;

    [Designer(Required = true)] private AudioClip _mainTrack = null!;
    [Designer(Required = true)] private AudioClip[] _tracks = [];
    [Designer(Required = true)] private Button[] _playPauseButtons = [];
    [Designer(Required = true)] private string[] _trackNames = [];
    [Designer(Required = true)] private ButtonState _playsSpriteState = null!;
    [Designer(Required = true)] private ButtonState _pauseSpriteState = null!;
    [Designer(Required = true)] private SoundtrackConfirmation _confirmationWindow = null!;
    private int _currentPlaying = NoTrack;

    public override void Close()
    {
        base.Close();
        // Brings the main track back when the window closes, whatever was playing.
        Play(NoTrack);
    }

    /// <summary>
    /// The button of the playing track stops it: while 2 plays, PlayPause(2) returns to the main
    /// track and PlayPause(3) switches to 3.
    /// </summary>
    [Callable]
    public void PlayPause(int trackIndex) => Play(trackIndex == _currentPlaying ? NoTrack : trackIndex);

    public void UpdateIcons()
    {
        foreach (var (index, button) in _playPauseButtons.Index())
        {
            // NoTrack is -1 and matches no index, so then all buttons show the play look.
            var look = index == _currentPlaying ? _pauseSpriteState : _playsSpriteState;
            button.Image?.Sprite = look.NormalSprite;
            button.SpriteState = look.SpriteState;
        }
    }

    [Callable]
    public void SaveTrack(int trackIndex) => _confirmationWindow.Show(DocumentsFolder, trackIndex);

    public void SaveTrack(int trackIndex, string folder) => Export(() =>
    {
        var name = _trackNames[trackIndex];
        // The name serves for both source and copy, so it must include the extension. The file is
        // read inside the action given to Export, not before it.
        AtomicFile.Write(Path.Combine(folder, name), File.ReadAllBytes(Path.Combine(Folders.Data, TrackFolder, name)));
    });

    public void Check(ContentCheck check)
    {
        if (_playPauseButtons.Length != _tracks.Length || _trackNames.Length != _tracks.Length)
            check.Fault(this, nameof(_tracks), "every track needs one button and one file name");
        foreach (var name in _trackNames.Where(name => check.Library.Resolve("data", $"{TrackFolder}/{name}") is null))
            check.Fault(this, nameof(_trackNames), $"there is no file \"{name}\" in data/{TrackFolder}");
    }

    private void Play(int trackIndex)
    {
        _currentPlaying = trackIndex;
        AudioManager.Instance?.PlayMusic(trackIndex == NoTrack ? _mainTrack : _tracks[trackIndex], MusicSwitchType.Fade, 1);
        UpdateIcons();
    }

    public sealed class ButtonState
    {
        [Designer(Required = true)] public Sprite NormalSprite { get; private set; } = null!;

        [Designer] public SpriteState SpriteState { get; private set; } = new();
    }
}
