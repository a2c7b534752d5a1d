/*
 * Adds a fill image, updated in ShowValue so that silent changes of the value move it too.
 */
namespace Quorvel.Platform.Ui.Controls;

using Quorvel.Platform.Content;

public sealed class Slider : RangeControl
{
    /// <summary>Filled up to the handle.</summary>
    [Designer] private Image? _fill;

    private protected override void ShowValue()
    {
        base.ShowValue();
        _fill?.Filled = Fraction;
    }
}
