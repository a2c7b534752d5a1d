/*
 * Runs a bonus through a repeating cycle of cooldown, ready and active. OnEnable starts in
 * cooldown, so the bonus must charge first; OnUpdate counts the seconds of both timed phases in
 * _currentCooldown, and Activate leads from ready to active. isOnCooldown and _bonusActive
 * together tell the phase. Sprites, fill and isOnCooldown change together in SetLook, except that
 * EndCooldown clears the flag itself. Activate, EndActivePhase and EndCooldown announce their
 * change on the Bus as a BonusButtonEvent.
 */
namespace Level.Bonuses;

using Level.Tutorial;
using Quorvel.Common.Audio;
using Quorvel.Common.Events;
using Quorvel.Common.Localization;
using Quorvel.Game.Bonuses;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Events;

/// <summary>Fires one bonus, then shows its time and the cooldown after it as a sweep around the dial.</summary>
public sealed class BonusButton : Component, IPointerEnterHandler, IPointerExitHandler
{
    private const int HighlightSortingOrder = 100;
    private const string ReadyAnimation = "Ready";

    /// <summary>Asks the button of a bonus to advance its cooldown by so many seconds.</summary>
    public static readonly Notification<float, Bonus> Decrease = new();

    [Designer(Required = true)] private Image _backgroundImage = null!;
    [Designer(Required = true)] private Image _image = null!;
    [Designer(Required = true)] private Button _button = null!;
    [Designer(Required = true)] private float _cooldown;
    [Designer(Required = true)] private Bonus _bonus = null!;
    [Designer] private AudioData? _activateSound;
    [Designer] private AudioData? _readySound;
    [Designer] private AudioData? _deactivateSound;
    [Designer] private AudioData? _cooldownSound;
    [Designer] private Sprite? _normalSprite;
    [Designer] private Sprite? _activeSprite;
    [Designer] private Sprite? _disabledSprite;
    [Designer, LocalizationKey] private string _titleKey = "";
    [Designer, LocalizationKey] private string _descriptionKey = "";
    /// <summary>
    /// Added to _cooldown for the length of the cooldown phase, so a negative value shortens it: 30
    /// with -5 waits 25 seconds.
    /// </summary>
    [Designer] private float _cooldownBonus;

    /// <summary>The number of the level whose tutorial highlights this button.</summary>
    [Designer] private int level;
    [Designer] private SceneObject? arrow;
    [Designer] private bool isTutorial;

    private string _tooltip = "";
    private bool _bonusActive;
    private float _currentCooldown;
    /// <summary>
    /// Doubles as the highlight flag: while it is set, OnUpdate stops the count and Activate shows
    /// the tutorial window.
    /// </summary>
    private Canvas? _canvas;
    /// <summary>
    /// True in the active phase as well as while cooling down; _bonusActive tells the two apart.
    /// </summary>
    private bool isOnCooldown;
    private AddResourceBonus? _resourceBonus;

    public Bonus Bonus => _bonus;

    public bool IsReady => !isOnCooldown;

    /// <summary>The number of the level whose tutorial introduces the button.</summary>
    public int TutorialLevel => level;

    /// <summary>This is the level that introduces the button.</summary>
    public bool IsIntroducedHere => TidewatchLevel.Current.Config.Number == level;

    /// <summary>A designer's note. What the tutorial highlights goes by the level's number.</summary>
    public bool IsTutorial => isTutorial;

    [Callable]
    public void Activate()
    {
        if (isOnCooldown || !_bonus.CostsAvailable)
        {
            _cooldownSound?.Play();
            return;
        }

        if (!_button.Interactable) return;

        // A highlighted button is pressed while its step's text is still up. The step must be open to notice.
        if (_canvas is not null) TutorialUI.Registered?.Show();
        Raise(BonusButtonEventType.BonusActivated);
        _bonusActive = true;
        _bonus.Activate();
        // For this kind of bonus the AddResourceBonus beside the button, if there is one, is
        // prepared and then adds its resources, after the bonus itself has been activated.
        if (_bonus is TaskCostReduceBonus)
        {
            _resourceBonus?.Prepare();
            _resourceBonus?.AddResources();
        }

        SetStateForActive();
        _activateSound?.Play();
    }

    /// <summary>Counts only while cooling down: seconds kept while ready would cut the next active phase short.</summary>
    public void DecreaseCooldown(float seconds, Bonus bonus)
    {
        // Seconds are added to the time already passed, so a positive number brings the end
        // nearer: 12 of 30 with 15 more is 27, and 3 remain. Overshoot is left for OnUpdate, which
        // ends the phase on its next count. The floor of 0 matters for negative seconds.
        if (isOnCooldown && !_bonusActive && bonus == _bonus) _currentCooldown = MathF.Max(_currentCooldown + seconds, 0);
    }

    public void SetStateForCooldown() => SetLook(_disabledSprite, _normalSprite, "Cooling");

    public void SetStateForActive() => SetLook(_activeSprite, _disabledSprite, "Active");

    public void SetStateReady() => SetLook(_normalSprite, _normalSprite, ReadyAnimation);

    /// <summary>Lifts the button over the tutorial's window. It shows full meanwhile, and its time stands still.</summary>
    public void ActivateTutorial(bool on)
    {
        if (on)
        {
            _image.Filled = 1;
            _canvas ??= SceneObject.Add(new Canvas { OwnOrder = true, SortingOrder = HighlightSortingOrder });
        }
        else
        {
            _canvas?.Destroy();
            _canvas = null;
        }

        arrow?.SetActive(on);
    }

    public void CheckTutorial()
    {
        if (TidewatchLevel.Current.Config.Number is { } number) ActivateTutorial(level == number);
    }

    public void UpdateTooltip() => _tooltip = $"<b>{Texts.Get(_titleKey)}</b>\n{Texts.Get(_descriptionKey)}";

    public void OnPointerEnter()
    {
        if (_tooltip.Length > 0) Tooltip.Registered?.Show(null, _tooltip, _button.SceneObject);
    }

    public void OnPointerExit()
    {
        if (_tooltip.Length > 0) Tooltip.Registered?.Hide();
    }

    protected override void OnCreate()
    {
        LocalizationManager.OnUpdateLocale.AddUntilDestroyed(this, UpdateTooltip);
        _resourceBonus = Get<AddResourceBonus>();
        if (_resourceBonus is not null)
        {
            // The handlers already on the button are cleared first, so that a click runs Activate
            // and not them as well.
            _button.OnClick.Clear();
            _button.OnClick.AddUntilDestroyed(this, Activate);
        }
        else if (Get<ThereIsStill>() is not null)
        {
            _descriptionKey = "meta_skill1.0_descr";
        }
    }

    protected override void OnEnable()
    {
        // A button whose bonus the level restricts turns itself off here, before it subscribes to
        // Decrease.
        if (TidewatchLevel.Current.Config.RestrictedBonuses.Contains(_bonus))
        {
            SceneObject.SetActive(false);
            return;
        }

        UpdateTooltip();
        SetStateForCooldown();
        Decrease.AddUntilDisabled(this, DecreaseCooldown);
    }

    protected override void OnUpdate()
    {
        if (_canvas is not null)
        {
            _image.Filled = 1;
            return;
        }

        if (!isOnCooldown || TidewatchLevel.Instance is not { Started: true, Paused: false }) return;

        _currentCooldown += Clock.DeltaTime * Clock.TimeScale;
        var length = _bonusActive ? _bonus.Duration : _cooldownBonus + _cooldown;
        // A length of 0 never reaches the division: the count is not below it, so the fill is 1
        // and the phase ends at once.
        _image.Filled = _currentCooldown < length ? _currentCooldown / length : 1;
        if (_currentCooldown < length) return;

        // The same counter times the next phase, so it must start from 0; time past the end is
        // dropped.
        _currentCooldown = 0;
        if (_bonusActive) EndActivePhase();
        else EndCooldown();
    }

    private void EndActivePhase()
    {
        _bonusActive = false;
        SetStateForCooldown();
        _deactivateSound?.Play();
        Raise(BonusButtonEventType.BonusDeactivated);
    }

    private void EndCooldown()
    {
        isOnCooldown = false;
        // SetLook is not needed here, as the cooldown's fill is already the normal sprite and
        // OnUpdate has just set it to 1.
        Get<Animator>()?.Play(ReadyAnimation);
        Raise(BonusButtonEventType.BonusReady);
        _readySound?.Play();
    }

    private void SetLook(Sprite? background, Sprite? fill, string animation)
    {
        (_backgroundImage.Sprite, _image.Sprite) = (background, fill);
        // Any animation but Ready marks the button as busy and empties the dial.
        isOnCooldown = animation != ReadyAnimation;
        _image.Filled = isOnCooldown ? 0 : 1;
        Get<Animator>()?.Play(animation);
    }

    private void Raise(BonusButtonEventType type) => Bus.Raise(new BonusButtonEvent(type, _bonus));
}
