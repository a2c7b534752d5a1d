namespace Quorvel.Platform.Ui.Controls;

public sealed class ScrollBar : RangeControl
{
    private const float SmallestHandle = 0.15f;

    private float _visibleShare = 1;

    private protected override float HandleShare => MathF.Max(SmallestHandle, _visibleShare);

    /// <summary>Mirrors a scroll view, and hides while all of its content is in view.</summary>
    internal void Show(float position, float visibleShare)
    {
        _visibleShare = visibleShare;
        SetValueSilently(position);
        SceneObject.SetActive(visibleShare < 1);
    }
}
