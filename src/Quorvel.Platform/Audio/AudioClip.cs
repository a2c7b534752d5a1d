namespace Quorvel.Platform.Audio;

using Quorvel.Platform.Content;
using Quorvel.Platform.Hosting;

/// <summary>An Ogg Vorbis file under <c>sounds</c>. One that cannot be read is logged, and is silent and of no length.</summary>
public sealed class AudioClip : IFileAsset<AudioClip>
{
    private const float LongestEffectSeconds = 12;

    private readonly string _path;
    private readonly ISoundReader? _stream;
    private readonly Lazy<DecodedSound?> _effect;
    private readonly Lazy<OggHeader> _header;
    private float? _length;

    internal AudioClip(string name, string path)
    {
        (Name, _path) = (name, path);
        _header = new(() => OggHeader.Of(File.ReadAllBytes(path)));
        _effect = new(() => _header.Value.Seconds <= LongestEffectSeconds ? new DecodedSound(new OggReader(path)) : null);
    }

    /// <summary>Sound that arrives while it plays, and can be heard only once.</summary>
    internal AudioClip(string name, ISoundReader stream) : this(name, path: "") => _stream = stream;

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => _length ??= LengthOrZero();

    /// <summary>Where it can be heard, an effect is decoded in the background as soon as content refers to it.</summary>
    public static AudioClip? Open(ContentLibrary library, string name)
    {
        if (library.Resolve("sounds", name + ".ogg") is not { } path) return null;

        var clip = new AudioClip(name, path);
        if (GameRun.CurrentOrNull is { Host.Machine.IsRealTime: true }) Task.Run(() => clip._effect.Value);
        return clip;
    }

    /// <summary>Effects are decoded once and shared; anything longer is decoded as it plays.</summary>
    internal ISoundReader OpenReader() => _stream ?? _effect.Value?.OpenReader() ?? new OggReader(_path);

    internal string DescribeFailure(Exception exception) => $"The sound {Name} cannot be played: {exception.Message}";

    private float LengthOrZero()
    {
        try
        {
            return _header.Value.Seconds;
        }
        catch (Exception exception)
        {
            Log.Error(DescribeFailure(exception));
            return 0;
        }
    }
}
