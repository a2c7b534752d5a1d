namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Content;
using Quorvel.Platform.Routines;

/// <summary>Springs into view whenever it is switched on. It runs in real time, so a pause never leaves it half open.</summary>
public sealed class PopIn : UiComponent, IUiEffect
{
    private const float Spring = 2.4f;

    [Designer(Shorthand = true)] private float _seconds = 0.3f;
    [Designer] private float _startScale = 0.8f;
    private float _shownAt;

    Color IUiEffect.Tint => Color.White.WithAlpha(MathF.Min(1, Progress * 3));

    float IUiEffect.Swell
    {
        get
        {
            var left = 1 - Progress;
            return float.Lerp(1, _startScale, left * left * ((Spring + 1) * left - Spring));
        }
    }

    private float Progress => MathF.Min(1, (Clock.RealTime - _shownAt) / _seconds);

    protected override void OnEnable() => _shownAt = Clock.RealTime;
}
