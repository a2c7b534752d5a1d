namespace Level.Ground;

using Level.Ground.Painting;
using Quorvel.Platform.Drawing;

/// <summary>Moves the water and lava of the <see cref="Ground"/> beside it.</summary>
[Requires<Ground>]
public sealed class Ripples : LiveRenderer
{
    private Swarm[]? _swarms;

    protected override Rect LocalBounds => LevelFrame.Extent;

    protected override void Paint(Painter painter, Color color)
    {
        foreach (var swarm in _swarms ??= Swarm.AllOn(Require<Ground>().Landscape)) swarm.Draw(painter, Clock.Time, color);
    }
}
