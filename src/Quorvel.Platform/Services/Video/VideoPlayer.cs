namespace Quorvel.Platform.Services.Video;

using Quorvel.Platform.Content;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Hosting;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Layouts;
using SkiaSharp;

public enum VideoState { Empty, Preparing, Failed, Paused, Playing }

/// <summary>Plays a local MP4 file into an image, in real time. Without ffmpeg on the machine, preparing fails.</summary>
public sealed class VideoPlayer : Component
{
    private const int Width = 960;
    private const int Height = 540;
    private const int FrameRate = 30;

    private static readonly SKImageInfo Layout = Pixels.Layout(Width, Height, opaque: true);

    private static readonly string[] Format =
    [
        "-an", "-f", "rawvideo", "-pix_fmt", "bgra",
        "-vf", $"fps={FrameRate},scale={Width}:{Height}:force_original_aspect_ratio=decrease,pad={Width}:{Height}:-1:-1",
    ];

    private readonly Sprite _picture = new("Video", new Vector2(Width, Height), new Vector2(0.5f));
    [Designer(Required = true, Shorthand = true)] private Image _screen = null!;
    private string _path = "";
    private FfmpegOutput? _frames;
    private VideoSound? _sound;
    private byte[]? _frame;
    private int _framesTaken;

    /// <summary>The decoder's name on the search path, or its full path.</summary>
    [Designer] public string Program { get; set; } = "ffmpeg";

    public Callbacks Started { get; } = new();

    public VideoState State { get; private set; }

    public bool IsPrepared => State is VideoState.Paused or VideoState.Playing;

    public bool IsPlaying => State == VideoState.Playing;

    /// <summary>In seconds. At its end a video goes back to 0 and pauses.</summary>
    public float Time { get; private set; }

    /// <param name="address">"file:///" and a full path.</param>
    public void Prepare(string address)
    {
        const string Scheme = "file:///";
        var isLocal = address.StartsWith(Scheme, StringComparison.Ordinal);
        _path = isLocal ? Path.GetFullPath(address[Scheme.Length..], Path.GetPathRoot(Environment.CurrentDirectory)!) : address;
        if (isLocal) Open();
        else Fail("it is no local file");
    }

    public void Play()
    {
        if (State != VideoState.Paused) return;

        State = VideoState.Playing;
        _sound!.Play();
        Started.Invoke();
    }

    public void Pause()
    {
        if (!IsPlaying) return;

        State = VideoState.Paused;
        _sound!.Pause();
    }

    protected override void OnUpdate()
    {
        if (_frames is null) return;

        if (IsPlaying) Time += Clock.RealDeltaTime;
        var isNew = false;
        while (_framesTaken <= Time * FrameRate && TakeFrame(_frames)) isNew = true;

        // The picture is also given anew when the cache has let it go.
        if (isNew || (IsPrepared && _screen.IsLive && !ImageCache.Current.Holds(_picture))) ShowFrame();
        else if (_frames.IsOver && _framesTaken == 0) Fail("it holds no video");
        else if (_frames.IsOver && _framesTaken <= Time * FrameRate) Open();
    }

    protected override void OnDestroy() => Release();

    private void Open()
    {
        Release();
        try
        {
            _frames = new FfmpegOutput(Program, _path, Format, Layout.BytesSize, blocksAhead: 4);
            _sound = new VideoSound(Program, _path);
            State = VideoState.Preparing;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Fail($"{Program} is not installed");
        }
    }

    private bool TakeFrame(FfmpegOutput frames)
    {
        if (!GameRun.Current.Host.Machine.IsRealTime) frames.WaitForBlock();
        if (!frames.TryTake(_frame ??= new byte[Layout.BytesSize])) return false;

        _framesTaken++;
        return true;
    }

    private void ShowFrame()
    {
        ImageCache.Current.Store(_picture, SKImage.FromPixelCopy(Layout, _frame));
        _screen.Sprite = _picture;
        if (State == VideoState.Preparing) State = VideoState.Paused;
    }

    private void Fail(string reason)
    {
        Release();
        State = VideoState.Failed;
        Log.Warning($"The video {_path} cannot be played: {reason}");
    }

    private void Release()
    {
        _frames?.Dispose();
        _sound?.Dispose();
        (_frames, _sound, _framesTaken, Time, State) = (null, null, 0, 0, VideoState.Empty);
    }
}
