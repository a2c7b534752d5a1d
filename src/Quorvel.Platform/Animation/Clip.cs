namespace Quorvel.Platform.Animation;

/// <summary>Channels and events over a length in seconds. It serves any object that has the children it names.</summary>
internal sealed class Clip(string name, float length, bool loops, Channel[] channels, ClipEvent[] events)
{
    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    public Channel[] Channels => channels;

    public ClipEvent[] Events => events;
}
