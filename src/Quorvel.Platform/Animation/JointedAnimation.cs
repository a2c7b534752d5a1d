namespace Quorvel.Platform.Animation;

/// <summary>Plays the states of a graph as plain clips, one to a track. Higher tracks play on top of lower ones.</summary>
public sealed class JointedAnimation : AnimationPlayer
{
    /// <summary>An unknown name empties the track, and its entry lasts no time.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        while (Playheads.Count <= track) Playheads.Add(new Playhead());

        var clip = Graph.Machine.Find(name, 0)?.Clip;
        Playheads[track].Start(clip, loop, 0);
        PoseIfFrozen();
        return new TrackEntry(name, clip?.Length ?? 0);
    }

    private protected override void Advance(float seconds)
    {
        for (var i = 0; i < Playheads.Count; i++) Run(Playheads[i], seconds);
    }
}

/// <param name="Duration">Of one playing, in seconds.</param>
public readonly record struct TrackEntry(string Name, float Duration);
