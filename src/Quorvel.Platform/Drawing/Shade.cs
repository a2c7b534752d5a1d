namespace Quorvel.Platform.Drawing;

/// <summary>How a sprite's pixels are coloured: multiplied by the tint and the gain, then lightened by the lift.</summary>
/// <param name="Additive">Whether they add their light to what is behind them instead of covering it.</param>
public readonly record struct Shade(Color Tint, float Gain = 1, float Lift = 0, bool Additive = false)
{
    public static implicit operator Shade(Color tint) => new(tint);
}
