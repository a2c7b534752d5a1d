/*
 * Looks for a level's video in the data folder and brings the view to rest on a still frame of it.
 * LoadLocalVideo runs LoadVideo on the walkthrough, whose result reaches OnVideoLoaded, which
 * opens or closes the view. The other routines move the view or play briefly across waits.
 */
namespace Ferrow.Guides;

using Level;
using Main;
using Quorvel.Platform.Services;
using Quorvel.Platform.Services.Video;
using Quorvel.Platform.Storage;

// The short waits are in real time, because a level is paused under the window.
public sealed partial class VideoGuide
{
    private const float Moment = 0.1f;

    public void LoadLocalVideo() => _walkthrough?.StartRoutine(LoadVideo(OnVideoLoaded));

    private IEnumerator<Wait> LoadVideo(Action<bool> onLoaded)
    {
        var folder = Path.Combine(Folders.Data, GuideFiles.FolderOf(_levelNumber));
        // The first .mp4 listed is taken; a missing folder and one without a match both report
        // false.
        if (!Directory.Exists(folder) || DataFolder.List(folder, "*.mp4") is not [var file, ..])
        {
            onLoaded(false);
            yield break;
        }

        _videoController.Prepare($"file:///{file.Replace('\\', '/')}");
        _loadingPanel.SetActive(true);
        yield return Wait.Until(() => _videoController.State != VideoState.Preparing);
        _loadingPanel.SetActive(false);
        if (!_videoController.IsPrepared)
        {
            Log.Error("not loaded video guide");
            yield break;
        }

        _noConnectionPanel.SetActive(false);
        SetupVideoView();
        _videoController.Play();
        // In a level the pause waits until playback has moved off time 0, or has stopped by
        // itself.
        if (TidewatchLevel.Instance is not null)
            yield return Wait.Until(() => _videoController is not { IsPlaying: true, Time: 0 });
        PauseVideo();
        onLoaded(true);
    }

    private void OnVideoLoaded(bool exists)
    {
        _isExistsVideo = exists;
        if (exists)
        {
            OpenVideoView();
            return;
        }

        _loadingPanel.SetActive(false);
        _walkthrough?.StartRoutine(KeepViewHidden());
        CloseVideoView();
    }

    private IEnumerator<Wait> SettleView()
    {
        yield return Wait.Seconds(0.3f);
        MoveView(onScreen: false);
        yield return Wait.EndOfFrame;
        MoveView(onScreen: true);
        // _isExistsVideo is read after the waits, so a video found meanwhile opens here.
        if (_isExistsVideo) OpenVideoView();
    }

    private IEnumerator<Wait> ShowFirstFrame()
    {
        yield return Wait.RealSeconds(Moment);

        // Playing would mute the game again after the window has given its sound back.
        if (!IsLive) yield break;

        _videoController.Play();
        yield return Wait.RealSeconds(Moment);
        PauseVideo();
        MoveView(onScreen: true);
    }

    private IEnumerator<Wait> KeepViewHidden()
    {
        // The view is put away twice, after 0.1 and again after 0.6 seconds, which undoes a move
        // on screen made in between.
        yield return Wait.RealSeconds(Moment);
        MoveView(onScreen: false);
        yield return Wait.RealSeconds(0.5f);
        MoveView(onScreen: false);
    }
}
