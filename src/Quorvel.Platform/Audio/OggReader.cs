namespace Quorvel.Platform.Audio;

using NVorbis;

/// <summary>Decodes from a copy of the file in memory, so that a slow disk never starves the device.</summary>
internal sealed class OggReader : ISoundReader
{
    public const int BlockFrames = 1024;

    private readonly byte[] _file;
    private readonly float[] _samples;
    private VorbisReader _vorbis;
    private int _position;

    public OggReader(string path)
    {
        _file = File.ReadAllBytes(path);
        _vorbis = new VorbisReader(new MemoryStream(_file));
        _samples = new float[BlockFrames * _vorbis.Channels];
        FrameCount = OggHeader.Of(_file).FrameCount;
    }

    public int SampleRate => _vorbis.SampleRate;

    public bool IsMono => _vorbis.Channels == 1;

    public int FrameCount { get; }

    public int Read(Span<Vector2> frames)
    {
        // The decoder may run on into the padding of the last packet, which would be heard as a gap in a loop.
        var wanted = Math.Min(Math.Min(frames.Length, BlockFrames), FrameCount - _position);
        var channels = _vorbis.Channels;
        var right = Math.Min(1, channels - 1);
        var count = _vorbis.ReadSamples(_samples, 0, wanted * channels) / channels;
        for (var i = 0; i < count; i++) frames[i] = new Vector2(_samples[i * channels], _samples[i * channels + right]);
        _position += count;
        return count;
    }

    // Seeking to the start loses samples in some files; a new decoder does not.
    public void Rewind()
    {
        _vorbis.Dispose();
        (_vorbis, _position) = (new VorbisReader(new MemoryStream(_file)), 0);
    }
}
