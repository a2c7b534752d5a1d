namespace Level.Meta;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Shop;

/// <summary>Keeps the shop shut until the third level is won.</summary>
[Requires<Button>]
public sealed class MetaButton : Component
{
    protected override void OnEnable() => Require<Button>().Interactable = MetaShop.IsUnlocked;
}
