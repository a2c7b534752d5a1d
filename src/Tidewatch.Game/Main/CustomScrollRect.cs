/*
 * Shifts the scroll view's vertical share by a tenth per call: from 0.5, ScrollUp gives 0.6 and
 * ScrollDown 0.4. The position is kept in the scroll view alone.
 */
namespace Main;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Moves a long list by buttons.</summary>
public sealed class CustomScrollRect : Component
{
    private const float Step = 0.1f;

    [Designer(Required = true)] private ScrollView _scrollRect = null!;
    [Designer] private ScrollBar? _scrollBar;

    public ScrollBar? ScrollBar => _scrollBar;

    [Callable]
    public void ScrollUp() => _scrollRect.ScrolledShareY += Step;

    [Callable]
    public void ScrollDown() => _scrollRect.ScrolledShareY -= Step;
}
