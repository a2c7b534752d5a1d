namespace Shell.Testers;

using Quorvel.Platform.Input;

/// <summary>Reveals its target to a tester who clicks the screen's bottom left corner five times in a row.</summary>
public sealed class SecretObject : Component
{
    private const float SecondsToFetch = 2;
    private const int ClicksNeeded = 5;
    private const float CornerShare = 0.1f;

    [Designer(Shorthand = true)] private SceneObject? _target;
    private int _clickCount;

    protected override void OnStart() =>
        CallAfter(SecondsToFetch, () => SceneObject.SetActive(TestersFeatures.Instance is { IsAvailable: true }));

    protected override void OnUpdate()
    {
        if (!Mouse.WasPressed) return;

        var isInCorner = MathF.Max(Mouse.Position.X, Mouse.Position.Y) < Screen.Height * CornerShare;
        _clickCount = isInCorner ? _clickCount + 1 : 0;
        if (_clickCount < ClicksNeeded) return;

        _clickCount = 0;
        _target.OrNull()?.SetActive(true);
    }
}
