namespace Windows;

/// <summary>
/// A pop-up or a hint, shown by switching its object on. One shown over another hides it, and brings it back on closing, as
/// windows do with each other.
/// </summary>
public sealed class PopUp : Component
{
    private static readonly PerRun<List<PopUp>> _shown = new(() => []);

    private bool _isCovered;

    public static bool IsAnyShown => _shown.Value.Count > 0;

    protected override void OnEnable()
    {
        var shown = _shown.Value;
        if (shown.Contains(this)) return;

        if (shown.Count > 0) shown[^1].Cover(true);
        shown.Add(this);
    }

    protected override void OnDisable()
    {
        if (_isCovered) return;

        var shown = _shown.Value;
        var wasOnTop = shown.LastOrDefault() == this;
        shown.Remove(this);
        if (wasOnTop && shown.Count > 0) shown[^1].Cover(false);
    }

    protected override void OnDestroy() => _shown.Value.Remove(this);

    private void Cover(bool covered)
    {
        _isCovered = covered;
        SceneObject.SetActive(!covered);
    }
}
