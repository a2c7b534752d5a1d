namespace Quorvel.Platform.Services.Video;

using System.Runtime.InteropServices;
using Quorvel.Platform.Audio;

/// <summary>A video's sound. It is no <see cref="AudioSource"/>, so muting those leaves it to be heard.</summary>
internal sealed class VideoSound(string program, string path) : ISoundReader, IDisposable
{
    private const int BlockFrames = 256;
    private const int BlockBytes = BlockFrames * Mixer.Channels * sizeof(float);

    private static readonly string[] Format = ["-vn", "-f", "f32le", "-ac", $"{Mixer.Channels}", "-ar", $"{Mixer.SampleRate}"];

    private readonly FfmpegOutput _output = new(program, path, Format, BlockBytes, blocksAhead: 100);
    private Voice? _voice;

    public int SampleRate => Mixer.SampleRate;

    public void Play()
    {
        _voice = new Voice(new AudioClip(path, this), Vector2.One) { Volume = 1, IgnoresPause = true };
        Mixer.Current.Add(_voice);
    }

    public void Pause() => _voice?.IsStopped = true;

    /// <summary>The mixer must not wait, so a block that is late is silence.</summary>
    public int Read(Span<Vector2> frames)
    {
        if (!_output.TryTake(MemoryMarshal.AsBytes(frames))) frames.Clear();
        return _output.IsOver ? 0 : BlockFrames;
    }

    public void Rewind() => throw new NotSupportedException("A video's sound does not loop.");

    public void Dispose()
    {
        Pause();
        _output.Dispose();
    }
}
