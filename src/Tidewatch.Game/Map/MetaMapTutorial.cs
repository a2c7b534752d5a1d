/*
 * Shows a window and an arrow on enabling if the shop is unlocked and the stored counter is not
 * yet set, and hides both otherwise or on Deactivate, which MetaShopTutorial also calls.
 */
namespace Map;

using Level;
using Shop;
using Windows;

/// <summary>Points at the shop's button, once, when the shop has opened.</summary>
public sealed class MetaMapTutorial : Component, IBackKeyBlocker
{
    private const string ShownCounter = "MapTut";

    [Designer(Required = true)] private SceneObject window = null!;
    [Designer(Required = true)] private SceneObject arrow = null!;

    public bool IsMapTurtorialEnabled { get; private set; }

    bool IBackKeyBlocker.BlocksBackKey => IsLive;

    bool IBackKeyBlocker.IsRunning => IsMapTurtorialEnabled;

    [Callable]
    public void Deactivate() => Show(false);

    protected override void OnEnable()
    {
        Show(MetaShop.IsUnlocked && !ResourceMarket.HavePersistentResource(ShownCounter, 1));
        // Counted as soon as it is shown, so leaving without closing it does not bring it back.
        if (IsMapTurtorialEnabled) ResourceMarket.SavePersistentResource(ShownCounter, 1);
    }

    private void Show(bool show)
    {
        IsMapTurtorialEnabled = show;
        window.SetActive(show);
        arrow.SetActive(show);
    }
}
