namespace Quorvel.Platform.Ui.Controls;

using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Events;

public sealed class Button : UiControl, IPointerClickHandler
{
    [Designer(Shorthand = true)] public Callbacks OnClick { get; private set; } = new();

    /// <summary>Does what a click does: nothing, unless the button is usable.</summary>
    [Callable]
    public void Click()
    {
        if (IsUsable) OnClick.Invoke();
    }

    void IPointerClickHandler.OnPointerClick() => Click();
}
