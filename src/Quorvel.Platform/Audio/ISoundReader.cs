namespace Quorvel.Platform.Audio;

/// <summary>A place in a sound. A frame is one moment of it: X for the left ear, Y for the right.</summary>
internal interface ISoundReader
{
    int SampleRate { get; }

    /// <summary>Returns how many frames it gave: 0 at the end.</summary>
    int Read(Span<Vector2> frames);

    void Rewind();
}
