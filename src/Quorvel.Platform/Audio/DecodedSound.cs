namespace Quorvel.Platform.Audio;

/// <summary>A short sound kept in memory. It is decoded bit by bit while it is first heard, so nobody waits for it.</summary>
internal sealed class DecodedSound(OggReader ogg)
{
    private readonly Lock _gate = new();
    private Vector2[]? _frames;
    private int _decoded;

    private int SampleRate => ogg.SampleRate;

    public ISoundReader OpenReader() => new Reader(this);

    private int CopyFrom(int position, Span<Vector2> destination)
    {
        lock (_gate)
        {
            _frames ??= new Vector2[ogg.FrameCount];
            if (position == _decoded && _decoded < _frames.Length) _decoded += ogg.Read(_frames.AsSpan(_decoded));

            var count = Math.Min(destination.Length, _decoded - position);
            _frames.AsSpan(position, count).CopyTo(destination);
            return count;
        }
    }

    private sealed class Reader(DecodedSound sound) : ISoundReader
    {
        private int _position;

        public int SampleRate => sound.SampleRate;

        public int Read(Span<Vector2> frames)
        {
            var count = sound.CopyFrom(_position, frames);
            _position += count;
            return count;
        }

        public void Rewind() => _position = 0;
    }
}
