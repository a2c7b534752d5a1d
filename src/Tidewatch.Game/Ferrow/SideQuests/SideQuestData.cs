/*
 * Holds what designers set for one side quest: its goals, time limit, reward, portraits and text
 * keys. Initialize and StopListen switch the goals' listening on and off, so a run of the quest
 * lies between the two calls. The giver's and the unit's keys are completed here and are null when
 * the quest has no line of its own, while the win, lose and cancel keys are handed out as bare
 * endings for others to join to their base keys. Check goes over the time and the five keys and
 * reports faults under the name of the field at fault.
 */
namespace Ferrow.SideQuests;

using Ferrow.SideQuests.Utility;
using Level;
using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;

/// <summary>One side quest. Its name is its label in the profile, and its text keys are endings of the base keys.</summary>
public sealed class SideQuestData : Asset, IChecked
{
    [Designer] private RewardData _rewardData = new();
    [Designer(Required = true)] private LevelGoal[] _tasks = [];
    [Designer] private Sprite? _giverIcon;
    [Designer] private Sprite? _worriedGiverIcon;
    [Designer] private Sprite? _unitIcon;
    [Designer] private string _giverTextKey = "";
    [Designer] private string _unitTextKey = "";
    /// <summary>
    /// Measured in level time: SideQuestTimer scales it by the level's TimeSpeed and stops counting
    /// while the level is paused.
    /// </summary>
    [Designer(Required = true)] private float _maxTime;
    [Designer] private string _winTextKey = "";
    [Designer] private string _loseTextKey = "";
    [Designer] private string _cancelTextKey = "";
    [Designer] private bool _disableOtherQuests;
    [Designer] private SideQuestData[] _disableQuests = [];

    public RewardData RewardData => _rewardData;

    public IReadOnlyList<LevelGoal> Tasks => _tasks;

    public Sprite? GiverIcon => _giverIcon;

    /// <summary>
    /// Falls back to the ordinary portrait, so it is null only when neither is set.
    /// </summary>
    public Sprite? WorriedGiverIcon => _worriedGiverIcon ?? _giverIcon;

    public Sprite? UnitIcon => _unitIcon;

    /// <summary>The whole key of the giver's plea, if the quest has one of its own.</summary>
    public string? GiverLineKey => _giverTextKey.Length > 0 ? Constants.Locales.GIVER_BASE_DESCRIPTION_KEY + _giverTextKey : null;

    /// <summary>The whole key of the rescuer's answer, if the quest has one of its own.</summary>
    public string? UnitLineKey => _unitTextKey.Length > 0 ? Constants.Locales.UNIT_BASE_DESCRIPTION_KEY + _unitTextKey : null;

    public float MaxTime => _maxTime;

    public string WinTextKey => _winTextKey;

    public string LoseTextKey => _loseTextKey;

    public string CancelTextKey => _cancelTextKey;

    public bool DisableOtherQuests => _disableOtherQuests;

    public IReadOnlyList<SideQuestData> DisableQuests => _disableQuests;

    public void Initialize()
    {
        foreach (var goal in _tasks) goal.StartListen();
    }

    public void StopListen()
    {
        foreach (var goal in _tasks) goal.StopListen();
    }

    public void Check(ContentCheck check)
    {
        if (_maxTime <= 0) check.Fault(this, nameof(_maxTime), "a quest needs a time above 0");

        CheckKey(nameof(_giverTextKey), GiverLineKey);
        CheckKey(nameof(_unitTextKey), UnitLineKey);
        // These three are joined even when the ending is empty, so the bare base key is then what
        // gets checked, which is also what the win and lose windows would look up.
        CheckKey(nameof(_winTextKey), Constants.Locales.WIN_BASE_DESCRIPTION_KEY + _winTextKey);
        CheckKey(nameof(_loseTextKey), Constants.Locales.LOSE_BASE_DESCRIPTION_KEY + _loseTextKey);
        CheckKey(nameof(_cancelTextKey), Constants.Locales.CANCEL_BASE_DESCRIPTION_KEY + _cancelTextKey);

        void CheckKey(string field, string? key)
        {
            if (new LocalizationKeyAttribute().Check(key ?? "", check) is { } fault) check.Fault(this, field, fault);
        }
    }
}
