/*
 * Keeps a label at the level's count of one resource, blinks it on demand and shows a tooltip
 * while the pointer is over it. OnCreate remembers the label's colour, shows the first count and
 * subscribes; after that, ResourceValueEvent refreshes the number and NoResourceEvent starts or
 * stops the blinking. Blink and StopBlink share the running sequence in _blink. The tooltip is
 * chosen by resourceEnum but the count by _resource, so the two must be set to match.
 */
namespace Level;

using Level.Counters;
using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.Resources;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

public enum ResourcesEnum { None, DEBRIS, WOOD, GIRDERS, MRE, HOT_FOOD, FUEL, DOG_FOOD, MONEY }

/// <summary>A counter of the panel. It blinks when an order lacks its resource, and tells where that comes from.</summary>
public sealed class ResourceIndicator : Component, IPointerEnterHandler, IPointerExitHandler
{
    private const float BLINK_DELAY = 0.2f;
    /// <summary>
    /// Each blink takes one BLINK_DELAY out and one back, so four last 4 × 0.4 = 1.6 seconds.
    /// </summary>
    private const int Blinks = 4;
    private const float BlinkScale = 1.5f;
    private static readonly Color BlinkColor = new(0.843f, 0, 0);

    [Designer] public ResourcesEnum resourceEnum;

    [Designer(Required = true)] private Resource _resource = null!;
    [Designer] private SpriteKeyPair resourcePair = new();
    [Designer] private SpriteKeyPair fromPair1 = new();
    [Designer] private SpriteKeyPair fromPair2 = new();
    [Designer] private Resource? fromResource;

    private Color _initialColor;
    private Label _text = null!;
    private Sequence? _blink;

    public Resource resource => _resource;

    public void OnPointerEnter()
    {
        switch (resourceEnum)
        {
            case ResourcesEnum.DOG_FOOD or ResourcesEnum.MONEY:
                ResourceTooltipMini.Instance?.Show(resourcePair, fromPair1, SceneObject);
                break;
            case ResourcesEnum.DEBRIS or ResourcesEnum.MRE or ResourcesEnum.FUEL:
                ResourceTooltip.Instance?.Show(resourcePair, fromPair1, fromPair2, SceneObject);
                break;
            // The condition covers all three resources: without fromResource none of them shows a
            // tooltip. None matches no case either.
            case ResourcesEnum.WOOD or ResourcesEnum.GIRDERS or ResourcesEnum.HOT_FOOD when fromResource is not null:
                ResourceTooltip.Instance?.Show(resourcePair, fromPair1, fromResource, _resource, SceneObject);
                break;
        }
    }

    public void OnPointerExit()
    {
        // Hides both kinds, so it need not know which one OnPointerEnter chose.
        ResourceTooltip.Registered?.Hide();
        ResourceTooltipMini.Registered?.Hide();
    }

    protected override void OnCreate()
    {
        _text = SceneObject.GetInChildren<Label>()!;
        // Taken before any blink can tint the label, because StopBlink restores this colour.
        _initialColor = _text.Color;
        ShowCount();
        // Refreshes on a change of any resource, without looking at which one it was.
        this.ListenUntilDestroyed<ResourceValueEvent>(_ => ShowCount());
        this.ListenUntilDestroyed<NoResourceEvent>(e =>
        {
            // A stop applies to every counter, whatever its target; only a call to blink is
            // matched with the resource.
            if (e.EventSubtype == NoResourceEventType.STOP_BLINK) StopBlink();
            else if (e.Target == _resource) Blink();
        });
    }

    private void ShowCount() => _text.Text = ResourceText.Number(TidewatchLevel.Instance?.GetResourceCount(_resource) ?? 0);

    private void StopBlink()
    {
        // Ends the tweens first, so that they cannot overwrite the colour and scale set below.
        // Without a running blink, the reset alone is done.
        _blink?.Complete();
        _blink = null;
        _text.Color = _initialColor;
        _text.SceneObject.LocalScale = Vector2.One;
    }

    private void Blink()
    {
        // A new call during a blink starts it over, so that two sequences never pull at the same
        // label.
        StopBlink();
        _blink = new Sequence().OnComplete(() => _blink = null);
        for (var i = 0; i < Blinks; i++)
        {
            // Colour and scale change together, and the way back follows as the next step, so the
            // last blink ends at the initial colour and scale 1.
            _blink.Then(_text.TweenColor(BlinkColor, BLINK_DELAY)).With(_text.SceneObject.TweenScale(BlinkScale, BLINK_DELAY));
            _blink.Then(_text.TweenColor(_initialColor, BLINK_DELAY)).With(_text.SceneObject.TweenScale(1, BLINK_DELAY));
        }
    }
}
