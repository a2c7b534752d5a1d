/*
 * Lets a building announce itself to spawners only in the working state, through IsWorthRobbing,
 * and plays a random sound when a theft begins.
 */
namespace Level.Thieves;

using Quorvel.Common.Audio;

/// <summary>Draws marauders while it works, and always works again when the thief is caught.</summary>
public sealed class BuildingUnderMarauder() : RobbableBuilding<BuildingUnderMarauder>(ThiefKind.Marauder)
{
    private const string WorkingState = StateNames.Working;

    [Designer] private AudioData[] _audioDatas = [];

    protected override bool IsWorthRobbing => levelObject.CurrentStateName == WorkingState;

    protected override void OnStart()
    {
        icon?.SetActive(false);
        base.OnStart();
    }

    protected override void OnTheft()
    {
        // The base shows the icon only after OnTheft, so a theft reported while it is already
        // shown stays silent.
        if (icon is not { IsSwitchedOn: true } && _audioDatas.Length > 0) Dice.Pick(_audioDatas).Play();
    }

    protected override void Resume() => levelObject.CurrentStateName = WorkingState;
}
