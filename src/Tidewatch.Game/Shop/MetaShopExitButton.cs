namespace Shop;

using Map;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Windows;

/// <summary>Lets a button close the shop, unless it appears while the shop's tutorial runs.</summary>
public sealed class MetaShopExitButton : Component
{
    [Designer(Required = true)] private Button exitButton = null!;
    [Designer(Required = true)] private Window metaWindow = null!;
    [Designer] private MetaShopTutorial? tutor;

    protected override void OnEnable()
    {
        if (tutor is not { IsTutorialEnabled: true }) exitButton.OnClick.AddUntilDisabled(this, metaWindow.Close);
    }
}
