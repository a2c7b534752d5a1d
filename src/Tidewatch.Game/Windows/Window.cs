/*
 * Shows modal windows one at a time. The current window and the stack of those it covers are
 * static, so all windows of a run share them. Show covers the current window and takes its place;
 * Close hides the window and brings back the last one covered. The dimmer comes with the first
 * window and goes when none is left.
 */
namespace Windows;

/// <summary>A modal window. One opened over another hides it, and brings it back on closing.</summary>
public class Window : Component
{
    private static readonly PerRun<Stack<Window>> _windowsStack = new(() => []);
    private static readonly PerRun<Window?> _currentWindow = new();

    [Designer(Required = true, Shorthand = true)] protected SceneObject _window = null!;
    [Designer] private IBackKeyBlocker? _tutorial;
    [Designer] private IBackKeyBlocker? mapTutor;
    protected bool _showBlackRect = true;
    private bool _animationComplete;

    public static Window? CurrentWindow
    {
        get => _currentWindow.Value.OrNull();
        private set => _currentWindow.Value = value;
    }

    public bool IsShown => _window.IsActive;

    private bool IsHeldByTutorial =>
        _tutorial.OrNull() is { BlocksBackKey: true } || mapTutor.OrNull() is { BlocksBackKey: true };

    [Callable]
    public virtual void Show()
    {
        if (CurrentWindow is { } covered)
        {
            _windowsStack.Value.Push(covered);
            // With false, the covered window leaves the stack and CurrentWindow alone; otherwise
            // it would pop itself straight back.
            covered.AnimatedHide(nextFromStack: false);
        }
        else if (_showBlackRect)
        {
            BlackRect.Instance?.Show();
        }

        CurrentWindow = this;
        AnimatedShow();
    }

    [Callable]
    public virtual void Close()
    {
        // Must come before the check below, because it is what moves CurrentWindow to the window
        // beneath, or to null.
        AnimatedHide(nextFromStack: true);

        // The window that comes back from below stands on the same dimmer.
        if (CurrentWindow is null && _showBlackRect) BlackRect.Instance?.Hide();
    }

    protected void AnimatedShow()
    {
        // OnUpdate ignores the back key until this is true again, after the window has been
        // switched on.
        _animationComplete = false;
        _window.SetActive(true);
        _animationComplete = true;
    }

    protected void AnimatedHide(bool nextFromStack)
    {
        _window.SetActive(false);
        if (!nextFromStack) return;

        CurrentWindow = _windowsStack.Value.TryPop(out var below) ? below : null;
        // Goes round Show, which would push the current window again. On an empty stack below is
        // null and nothing opens.
        below?.AnimatedShow();
    }

    protected override void OnEnable()
    {
        // On these two scenes the window opens and closes without touching BlackRect.
        if (Scene.ActiveName is "Map" or "Map_Collectors") _showBlackRect = false;
    }

    protected override void OnUpdate()
    {
        // TakeRelease stands last, so a window that is hidden or held by a tutorial does not ask
        // for the release.
        if (IsShown && _animationComplete && !IsHeldByTutorial && BackKey.TakeRelease()) OnBackKey();
    }

    /// <summary>What a release of the back key does while the window is shown. It closes the window.</summary>
    protected virtual void OnBackKey() => Close();

    protected override void OnDestroy()
    {
        _windowsStack.Value.Clear();
        CurrentWindow = null;
    }
}
