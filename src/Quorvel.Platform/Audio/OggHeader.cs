namespace Quorvel.Platform.Audio;

using System.Buffers.Binary;

/// <summary>What the first and the last page of an Ogg Vorbis file tell, without the cost of setting up a decoder.</summary>
internal readonly record struct OggHeader(int SampleRate, int FrameCount)
{
    private const int FrameCountOffset = 6, SampleRateOffset = 12;

    public float Seconds => (float)FrameCount / SampleRate;

    /// <exception cref="InvalidDataException">The bytes are not a whole Ogg Vorbis file.</exception>
    public static OggHeader Of(ReadOnlySpan<byte> file)
    {
        var (identification, lastPage) = (file.IndexOf("\u0001vorbis"u8), file.LastIndexOf("OggS\0\u0004"u8));
        if (identification < 0 || lastPage < identification) throw new InvalidDataException("It is not a whole Ogg Vorbis file.");

        var header = new OggHeader(
            BinaryPrimitives.ReadInt32LittleEndian(file[(identification + SampleRateOffset)..]),
            BinaryPrimitives.ReadInt32LittleEndian(file[(lastPage + FrameCountOffset)..]));
        return header is { SampleRate: > 0, FrameCount: >= 0 } ? header : throw new InvalidDataException("It is damaged.");
    }
}
