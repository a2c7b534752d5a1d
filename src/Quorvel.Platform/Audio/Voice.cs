namespace Quorvel.Platform.Audio;

/// <summary>One playing of a clip. The game writes the volatile fields; everything else belongs to the mixing thread.</summary>
internal sealed class Voice(AudioClip clip, Vector2 balance)
{
    public volatile float Volume;
    public volatile bool Loops;
    public volatile bool IgnoresPause;
    public volatile bool IsStopped;

    private const int BlockFrames = 512;

    // A change from silence to full takes 10 ms: too short to hear as a fade, too long to click.
    private const float GainStep = 100f / Mixer.SampleRate;

    private ISoundReader? _reader;
    private Vector2[] _block = [];
    private int _blockLength;
    private int _blockPosition;
    private Vector2 _previous;
    private Vector2 _next;
    private double _betweenFrames = 2;
    private volatile float _gain;

    public AudioClip Clip => clip;

    public bool IsOver => IsStopped && _gain == 0;

    public void AddTo(Span<Vector2> mix, float listenerVolume, bool listenerPaused)
    {
        var isHalted = IsStopped || (listenerPaused && !IgnoresPause);
        var target = isHalted ? 0 : Volume * listenerVolume;
        if (isHalted && _gain == 0) return;

        // A sound starts at its full volume, or it would lose its attack.
        if (_reader is null) (_reader, _block, _gain) = (clip.OpenReader(), new Vector2[BlockFrames], target);

        var pace = (double)_reader.SampleRate / Mixer.SampleRate;
        var level = _gain;
        for (var i = 0; i < mix.Length && !(isHalted && level == 0); i++, _betweenFrames += pace)
        {
            for (; _betweenFrames >= 1; _betweenFrames--)
            {
                if (!TakeFrame(_reader)) return;
            }

            level = Math.Clamp(target, level - GainStep, level + GainStep);
            mix[i] += Vector2.Lerp(_previous, _next, (float)_betweenFrames) * balance * level;
        }

        _gain = level;
    }

    public void Cut() => (IsStopped, _gain) = (true, 0);

    private bool TakeFrame(ISoundReader source)
    {
        if (_blockPosition == _blockLength)
        {
            (_blockPosition, _blockLength) = (0, source.Read(_block));
            if (_blockLength == 0 && Loops)
            {
                source.Rewind();
                _blockLength = source.Read(_block);
            }
        }

        if (_blockLength == 0) Cut();
        else (_previous, _next) = (_next, _block[_blockPosition++]);
        return _blockLength > 0;
    }
}
