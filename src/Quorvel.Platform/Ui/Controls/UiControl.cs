namespace Quorvel.Platform.Ui.Controls;

using Quorvel.Platform.Content;
using Quorvel.Platform.Routines;
using Quorvel.Platform.Ui.Events;

/// <summary>A control with hover, pressed and disabled looks: it swaps its picture, swells, sinks and greys.</summary>
public abstract class UiControl : UiComponent, IPointerEnterHandler, IPointerExitHandler, IPointerPressHandler, IUiEffect
{
    private const float SwellPerSecond = 0.9f;
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.9f, 1);
    private static readonly Color DisabledTint = new(0.62f, 0.64f, 0.7f, 1);
    private static readonly Color FadedTint = new(0.9f, 0.9f, 0.92f, 0.85f);

    /// <summary>How much it grows under the pointer and shrinks under a press.</summary>
    [Designer] private float _swell = 0.04f;

    private float _scale = 1;
    private bool _isHovered;
    private bool _isSelected;

    [Designer] public bool Interactable { get; set; } = true;

    [Designer] public SpriteState SpriteState { get; set; } = new();

    /// <summary>The image whose picture is swapped: by default the object's own.</summary>
    [Designer]
    public Image? Image
    {
        get => field ??= Get<Image>();
        set;
    }

    public bool IsUsable => Interactable && IsLive;

    /// <summary>
    /// Tint makes up for a missing picture: a disabled control without its own is greyed strongly,
    /// with one only faded, and a pressed control is tinted only if it has no pressed picture.
    /// </summary>
    Color IUiEffect.Tint =>
        !Interactable ? SpriteState.Disabled is null ? DisabledTint : FadedTint
        : LooksPressed && SpriteState.Pressed is null ? PressedTint
        : Color.White;

    float IUiEffect.Swell => _scale;

    protected bool IsPressed { get; private set; }

    /// <summary>
    /// A control that can be dragged keeps its pressed look when the pointer slides off it; others
    /// lose it until the pointer returns.
    /// </summary>
    private bool LooksPressed => IsPressed && (_isHovered || this is IDragHandler);

    void IPointerEnterHandler.OnPointerEnter() => _isHovered = true;

    void IPointerExitHandler.OnPointerExit() => _isHovered = _isSelected = false;

    void IPointerPressHandler.OnPointerDown()
    {
        if (!IsUsable) return;

        IsPressed = _isSelected = true;
        OnPress();
    }

    /// <summary>
    /// Not tied to IsUsable, so a control made unusable during a press is still released.
    /// </summary>
    void IPointerPressHandler.OnPointerUp() => IsPressed = false;

    protected virtual void OnPress() { }

    protected override void OnEnable()
    {
        // The pointer may already rest on the control when it appears, without a new enter event.
        _isHovered = Pointer.Target?.IsWithin(SceneObject) ?? false;
        ShowState();
    }

    protected override void OnUpdate() => ShowState();

    protected override void OnDisable()
    {
        IsPressed = _isSelected = false;
        _scale = 1;
        Image?.StandIn = null;
    }

    private void ShowState()
    {
        var (sprite, scale) =
            !Interactable ? (SpriteState.Disabled, 1)
            : LooksPressed ? (SpriteState.Pressed, 1 - _swell)
            : _isHovered ? ((_isSelected ? SpriteState.Selected : null) ?? SpriteState.Highlighted, 1 + _swell)
            : (null, 1f);
        Image?.StandIn = sprite;

        var step = SwellPerSecond * Clock.RealDeltaTime;
        // The clamp limits the speed and prevents overshooting: growing from 1 to 1.04 takes about
        // 0.044 seconds.
        _scale += Math.Clamp(scale - _scale, -step, step);
    }
}
