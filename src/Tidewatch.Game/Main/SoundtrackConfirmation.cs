/*
 * Remembers which track Show was asked about, so that SaveTo can pass it with the folder to
 * Soundtracks.
 */
namespace Main;

public sealed class SoundtrackConfirmation : ExportConfirmation
{
    [Designer(Required = true)] private Soundtracks _soundtracks = null!;
    private int _trackIndex;

    public void Show(string folder, int trackIndex)
    {
        _trackIndex = trackIndex;
        Ask(folder);
    }

    protected override void SaveTo(string folder) => _soundtracks.SaveTrack(_trackIndex, folder);
}
