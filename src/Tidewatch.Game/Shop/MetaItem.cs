/*
 * Shows the progress of one shop line on its button and, on a click, hands MetaShop the level to
 * display. UpdateFillView copies the number of bought levels into _resC, from which the fill, the
 * sprite and the offered level are all derived. That copy does not follow the profile by itself:
 * it is renewed on enabling, and MetaShop calls ShowActiveSprite after a purchase.
 */
namespace Shop;

using Map;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Tweens;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>The button of one line: it shows how much of the line is bought, and puts its next level on display.</summary>
[Requires<Button>(Unless = nameof(_button)), Requires<Image>]
public sealed class MetaItem : Component
{
    private const float FillSeconds = 0.2f;

    [Designer] public MetaItemType type;
    [Designer] public MetaItemType type1;
    [Designer] public MetaItemType type2;
    [Designer] public MetaShopTutorial? tutor;

    [Designer(Required = true)] private Sprite[] _sprites = [];
    [Designer(Required = true)] private Sprite[] _outlineSprites = [];
    [Designer(Required = true)] private Sprite _state0 = null!;
    [Designer(Required = true)] private Sprite _state0outline = null!;
    [Designer] private Button? _button;
    [Designer] private SceneObject? _background;
    [Designer] private Image? _upgradeFill;
    private Image? _spriteRenderer;
    private int _resC;

    public bool IsSelected => _background is { IsSwitchedOn: true };

    private Button Button => _button ??= Require<Button>();

    /// <summary>
    /// The cast keeps the fraction: one level of three gives about 0.33, where whole numbers would
    /// give 0.
    /// </summary>
    private float Fill => _resC / (float)MetaLines.Levels;

    public bool Offers(MetaItemType level) => level == type || level == type1 || level == type2;

    public void OnClick()
    {
        _background?.SetActive(true);
        if (tutor?.IsAt(MetaShopTutorial.ChooseStep) == true) tutor.Step2();
        // With 0 bought the first level is offered, with 1 the second, and with 2 or 3 the third,
        // so a finished line still shows its last level.
        MetaShop.Instance?.CurrentType = _resC switch { <= 0 => type, 1 => type1, _ => type2 };

        if (_upgradeFill is not { SceneObject.IsActive: true })
        {
            _upgradeFill?.Filled = Fill;
            return;
        }

        // Ends a fill still running from an earlier click, so that two tweens do not drive the
        // same image.
        Tween.KillAll(_upgradeFill);
        _upgradeFill.TweenFill(Fill, FillSeconds).Eased(Ease.InOutQuad);
    }

    public void UpdateFillView()
    {
        _resC = type.LevelsBought;
        _upgradeFill?.Filled = Fill;
    }

    public void ShowActiveSprite()
    {
        UpdateFillView();
        // The arrays start at the first bought level: 0 bought gives -1 and the _state0 pair, 3
        // gives index 2. Both arrays therefore need three entries.
        var index = Math.Min(_resC, MetaLines.Levels) - 1;
        var (sprite, outline) = index < 0 ? (_state0, _state0outline) : (_sprites[index], _outlineSprites[index]);
        (_spriteRenderer ??= Require<Image>()).Sprite = sprite;
        Button.SpriteState = Button.SpriteState with { Highlighted = outline };
    }

    protected override void OnEnable()
    {
        Button.OnClick.AddUntilDisabled(this, OnClick);
        ShowActiveSprite();
    }

    protected override void OnDisable() => _background?.SetActive(false);
}
