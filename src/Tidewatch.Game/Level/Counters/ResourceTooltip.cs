/*
 * Shows a resource's card in one of two layouts that share the same object. One overload of Show
 * adds a second source line, the other lists what levels 1 to 3 convert. Both set the layout
 * through ShowRates and fill their own labels before the inherited Open fills the common lines and
 * switches the card on.
 */
namespace Level.Counters;

using Quorvel.Common.Localization;
using Quorvel.Game.Resources;
using Quorvel.Platform.Ui;

/// <summary>The card of a resource that has a second source, or is made from another.</summary>
public sealed class ResourceTooltip : CounterTooltip<ResourceTooltip>
{
    private const int SourcePerUnit = 5;

    [Designer(Required = true)] private SceneObject secondLine = null!;
    [Designer(Required = true)] private Image fromImage2 = null!;
    [Designer(Required = true)] private Label fromText2 = null!;
    [Designer(Required = true)] private SceneObject secondMultiLine = null!;
    [Designer(Required = true), LocalizationKey] private string levelLocalizationKey = "";
    [Designer(Required = true)] private Label convertText1 = null!;
    [Designer(Required = true)] private Label convertText2 = null!;
    [Designer(Required = true)] private Label convertText3 = null!;

    public void Show(SpriteKeyPair head, SpriteKeyPair from1, SpriteKeyPair from2, SceneObject targetTransform)
    {
        ShowRates(false);
        from2.ShowOn(fromImage2, fromText2);
        Open(head, from1, targetTransform);
    }

    public void Show(
        SpriteKeyPair head, SpriteKeyPair from, Resource fromResource, Resource toResource, SceneObject targetTransform)
    {
        var (word, source, product) = (Texts.Get(levelLocalizationKey), fromResource.Name, toResource.Name);
        // Level 2 reads as 10 of the source for 2 of the product. The width of 2 pads level 1's 5
        // with a space, to match 10 and 15.
        string Rate(int level) =>
            $"{level} {word}: {level * SourcePerUnit,2} {ResourceText.Icon(source)} -> {level} {ResourceText.Icon(product)}";

        ShowRates(true);
        (convertText1.Text, convertText2.Text, convertText3.Text) = (Rate(1), Rate(2), Rate(3));
        Open(head, from, targetTransform);
    }

    /// <summary>
    /// Switches both blocks together, so that what the previous Show left on screen goes away.
    /// </summary>
    private void ShowRates(bool isShown)
    {
        secondLine.SetActive(!isShown);
        secondMultiLine.SetActive(isShown);
    }
}
