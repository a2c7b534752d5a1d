using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Shop;

namespace Level.Meta;

/// <summary>Keeps the shop shut until the third level is won.</summary>
[Requires<Button>]
public sealed class MetaButton : Component
{
    protected override void OnEnable() => Require<Button>().Interactable = MetaShop.IsUnlocked;
}
