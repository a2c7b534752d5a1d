namespace Quorvel.Platform.Audio;

using System.Collections.Concurrent;
using System.Runtime.InteropServices;

/// <summary>Sums everything that plays. A host with a sound device pulls from it; without one nothing is ever decoded.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    internal volatile float Volume = 1;
    internal volatile bool IsPaused;

    private const float LimiterKnee = 0.8f;

    private static readonly PerRun<Mixer> OfRun = new(() => new Mixer());

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _mixing = [];
    private readonly ConcurrentQueue<string> _failures = new();

    /// <summary>This run's mixer. Ask on the main thread and hand it to the device's.</summary>
    public static Mixer Current => OfRun.Value;

    /// <summary>Overwrites the buffer with the next samples, left and right in turn. Call it from any one thread.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        _mixing.Clear();
        lock (_gate) _mixing.AddRange(_voices);

        foreach (var voice in _mixing)
        {
            try
            {
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(samples), Volume, IsPaused);
            }
            catch (Exception exception)
            {
                voice.Cut();
                _failures.Enqueue(voice.Clip.DescribeFailure(exception));
            }
        }

        foreach (ref var sample in samples) sample = Limit(sample);
    }

    internal void Add(Voice voice)
    {
        lock (_gate) _voices.Add(voice);
    }

    /// <summary>The main thread's share of the work, once a frame.</summary>
    internal void Tidy()
    {
        lock (_gate) _voices.RemoveAll(static voice => voice.IsOver);
        while (_failures.TryDequeue(out var failure)) Log.Error(failure);
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
