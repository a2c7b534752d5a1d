/*
 * Fills, places and hides a card with a head line and one source line. Init hides it, a subclass
 * passes content and a target to Open, and Hide puts it away again.
 */
namespace Level.Counters;

using Quorvel.Platform.Ui;
using Quorvel.Utils.Singleton;

/// <summary>The card under a counter: the resource, and a line on where it comes from.</summary>
public abstract class CounterTooltip<T> : SceneSingleton<T> where T : CounterTooltip<T>
{
    [Designer(Required = true)] private Image headResourceImage = null!;
    [Designer(Required = true)] private Label headResourceText = null!;
    [Designer(Required = true)] private Image fromImage1 = null!;
    [Designer(Required = true)] private Label fromText1 = null!;
    [Designer] private float targetRectTransformOffset = 240;

    public void Hide() => SceneObject.SetActive(false);

    protected override void Init() => Hide();

    protected void Open(SpriteKeyPair head, SpriteKeyPair from, SceneObject targetTransform)
    {
        head.ShowOn(headResourceImage, headResourceText);
        from.ShowOn(fromImage1, fromText1);
        SceneObject.SetActive(true);
        // For a target anchored in the interface, the offset comes off its y, so 500 becomes 260
        // with the default 240. Overlay.Above places the card for the others.
        Position = targetTransform.Anchor is UiRect
            ? targetTransform.Position - new Vector2(0, targetRectTransformOffset)
            : Overlay.Above(targetTransform);
    }
}
