/*
 * Steps a highlight rate up while the effect runs and back down after a cancel. StartEffect and
 * CancelEffect only flip a flag; Advance moves on from the rate reached, so a reversal midway
 * never jumps.
 */
namespace Quorvel.Common.Effects;

using Quorvel.Platform.Drawing;

/// <summary>Brightens a sprite through its material while the effect runs, a step each frame.</summary>
public sealed class SpriteHighlightEffect : SpriteEffect
{
    private const float PlainRate = 1;
    private const float BrightRate = 1.25f;
    private const float RateStep = 0.02f;

    private static readonly int Highlight = Material.PropertyId("_Highlight");

    private float _currentHighlightRate = PlainRate;
    private bool _isRunning;
    private Material? _material;

    [Callable]
    public void StartEffect() => _isRunning = true;

    [Callable]
    public void CancelEffect() => _isRunning = false;

    protected override void OnCreate() => _material = Renderer.Material;

    protected override void Advance()
    {
        // The bound is tested before the step, so the rate can pass it: about 1.24 still steps, to
        // about 1.26.
        if (_isRunning ? _currentHighlightRate >= BrightRate : _currentHighlightRate <= PlainRate) return;

        _currentHighlightRate += _isRunning ? RateStep : -RateStep;
        _material?.SetFloat(Highlight, _currentHighlightRate);
    }
}
