/*
 * Holds an on/off state, shows it by a mark and keeps a radio group exclusive. Clicks go through
 * IsOn, which applies the state with SetIsOnSilently and then reports it. The toggle belongs to
 * its group's members only while enabled.
 */
namespace Quorvel.Platform.Ui.Controls;

using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Events;

public sealed class Toggle : UiControl, IPointerClickHandler
{
    [Designer] private bool _isOn;

    /// <summary>Active while the toggle is on.</summary>
    [Designer] private SceneObject? _mark;

    [Designer] public Callbacks<bool> OnValueChanged { get; private set; } = new();

    /// <summary>By default the nearest group above it.</summary>
    [Designer]
    public RadioGroup? Group
    {
        get => field ??= SceneObject.GetInParents<RadioGroup>();
        set;
    }

    /// <summary>Switching it on switches the rest of its group off. Any change is reported.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn) return;

            SetIsOnSilently(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnSilently(bool isOn)
    {
        _isOn = isOn;
        _mark?.SetActive(isOn);
        // Only this toggle's own report is silent: the others are switched off through IsOn, so
        // they report, and do so before this one.
        if (isOn) Group?.SwitchOffAllBut(this);
    }

    void IPointerClickHandler.OnPointerClick()
    {
        // In a group, the chosen toggle stays on when clicked unless the group allows switching
        // off.
        if (IsUsable && (!_isOn || Group is null or { AllowSwitchOff: true })) IsOn = !_isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Group?.Members.Add(this);
        // A toggle that was on when disabled takes the choice back here from the rest of its
        // group.
        SetIsOnSilently(_isOn);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Group?.Members.Remove(this);
    }
}
