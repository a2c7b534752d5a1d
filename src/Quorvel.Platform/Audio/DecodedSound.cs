/*
 * Decodes a whole sound up front into arrays that the readers from OpenReader then share. The
 * arrays are not written after the constructor, and each reader keeps only its own position, so
 * one sound can play several times at once.
 */
namespace Quorvel.Platform.Audio;

/// <summary>A short sound kept in memory, in one channel if it has only one.</summary>
internal sealed class DecodedSound
{
    private readonly int _sampleRate;
    private readonly float[] _left;
    private readonly float[] _right;

    public DecodedSound(OggReader ogg)
    {
        _sampleRate = ogg.SampleRate;
        _left = new float[ogg.FrameCount];
        // Mono uses one array for both sides. The loop below then writes each sample twice to the
        // same place, which is harmless because a mono OggReader gives X equal to Y.
        _right = ogg.IsMono ? _left : new float[ogg.FrameCount];

        Span<Vector2> block = stackalloc Vector2[OggReader.BlockFrames];
        for (var position = 0; ogg.Read(block) is > 0 and var count; position += count)
        {
            for (var i = 0; i < count; i++) (_left[position + i], _right[position + i]) = (block[i].X, block[i].Y);
        }
    }

    public ISoundReader OpenReader() => new Reader(this);

    private sealed class Reader(DecodedSound sound) : ISoundReader
    {
        private int _position;

        public int SampleRate => sound._sampleRate;

        public int Read(Span<Vector2> frames)
        {
            var count = Math.Min(frames.Length, sound._left.Length - _position);
            for (var i = 0; i < count; i++, _position++) frames[i] = new Vector2(sound._left[_position], sound._right[_position]);
            return count;
        }

        public void Rewind() => _position = 0;
    }
}
