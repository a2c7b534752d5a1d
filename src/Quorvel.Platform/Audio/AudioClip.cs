using Quorvel.Platform.Content;

namespace Quorvel.Platform.Audio;

/// <summary>An Ogg Vorbis file under <c>sounds</c>. One that cannot be read is logged, and is silent and of no length.</summary>
public sealed class AudioClip : IFileAsset<AudioClip>
{
    private const float LongestEffectSeconds = 12;

    private readonly string _path;
    private readonly ISoundReader? _stream;
    private readonly Lazy<(float Length, DecodedSound? Effect)> _header;

    internal AudioClip(string name, string path)
    {
        (Name, _path) = (name, path);
        _header = new(ReadHeader);
    }

    /// <summary>Sound that arrives while it plays, and can be heard only once.</summary>
    internal AudioClip(string name, ISoundReader stream) : this(name, path: "") => _stream = stream;

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => _header.Value.Length;

    public static AudioClip? Open(ContentLibrary library, string name) =>
        library.Resolve("sounds", name + ".ogg") is { } path ? new AudioClip(name, path) : null;

    /// <summary>Effects are decoded once and shared; anything longer is decoded as it plays.</summary>
    internal ISoundReader OpenReader() => _stream ?? _header.Value.Effect?.OpenReader() ?? new OggReader(_path);

    internal string DescribeFailure(Exception exception) => $"The sound {Name} cannot be played: {exception.Message}";

    private (float, DecodedSound?) ReadHeader()
    {
        try
        {
            var ogg = new OggReader(_path);
            var length = (float)ogg.FrameCount / ogg.SampleRate;
            return (length, length <= LongestEffectSeconds ? new DecodedSound(ogg) : null);
        }
        catch (Exception exception)
        {
            Log.Error(DescribeFailure(exception));
            return (0, null);
        }
    }
}
