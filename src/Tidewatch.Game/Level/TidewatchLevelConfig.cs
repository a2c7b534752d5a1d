/*
 * Holds what content sets for one level, such as star times, goals, dialogs and triggers, and
 * exposes it to the level code through properties. TidewatchLevel reads it through its Config
 * property, and uses the dialogs and the start trigger to decide when play begins. Check tests the
 * star times when content is checked.
 */
namespace Level;

using System.Globalization;
using Level.Dialogs;
using Quorvel.Common.Localization;
using Quorvel.Common.Triggers;
using Quorvel.Game.Bonuses;
using Quorvel.Game.Level;

/// <summary>Which chapter's picture the briefing shows.</summary>
public enum Setting { Setting1, Setting2, Setting3, Setting4, Setting5, Setting6 }

public sealed class TidewatchLevelConfig : LevelConfig
{
    /// <summary>
    /// Holds each name in ResourceNames; a resource added there must be added here too if
    /// CheatResourcesNames is to return it.
    /// </summary>
    private readonly string[] _debugCheatResourcesNames =
    [
        ResourceNames.Debris, ResourceNames.DogFood, ResourceNames.Fuel, ResourceNames.Girders, ResourceNames.HotFood,
        ResourceNames.Money, ResourceNames.Mre, ResourceNames.Wood,
    ];
    [Designer, LocalizationKey] private string _levelPrefixKey = "";
    /// <summary>
    /// Kept as text: "7" gives the Number 7 and a NameKey ending in 07, while "7a" gives a null
    /// Number and a NameKey ending in 7a.
    /// </summary>
    [Designer(Required = true)] private string _levelNum = "";
    [Designer(Required = true)] private float _threeStarsTime;
    [Designer(Required = true)] private float _twoStarsTime;
    [Designer(Required = true)] private float _oneStarTime;
    [Designer] private List<LevelGoal> _winConditions = [];
    [Designer] private Bonus[] _restrictedBonuses = [];
    [Designer] private List<Dialog> _dialogs = [];
    [Designer] private List<Tutorial.Tutorial> _tutorials = [];
    /// <summary>
    /// With no trigger, play starts as soon as the opening dialogs are over; otherwise it waits for
    /// the trigger's completion.
    /// </summary>
    [Designer, Ownerless] private BaseTrigger? _levelStartTrigger;
    [Designer, Ownerless] private BaseTrigger? _levelEndTrigger;
    [Designer] private Setting _setting;
    [Designer] private int _chapter;

    public override bool ResourcesAreLimited => false;

    public override IReadOnlyList<string> CheatResourcesNames => _debugCheatResourcesNames;

    public override IReadOnlyList<LevelGoal> WinConditions => _winConditions;

    /// <summary>No level of this game can be lost.</summary>
    public override IEnumerable<LevelCondition> LooseConditions => [];

    /// <summary>Play starts only when every one of them has been shown.</summary>
    public override List<Dialog> Dialogs => _dialogs;

    public override List<Tutorial.Tutorial> Tutorials => _tutorials;

    public string LevelPrefixKey => _levelPrefixKey;

    public string LevelNum => _levelNum;

    /// <summary>The level's number, where its name reads as one.</summary>
    public int? Number => int.TryParse(_levelNum, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The key of the level's own name.</summary>
    public string NameKey => $"gui_lbl_level_number_{_levelNum.PadLeft(2, '0')}";

    public float ThreeStarsTime => _threeStarsTime;

    public float TwoStarsTime => _twoStarsTime;

    public float OneStarTime => _oneStarTime;

    public IReadOnlyList<Bonus> RestrictedBonuses => _restrictedBonuses;

    public BaseTrigger? LevelStartTrigger => _levelStartTrigger;

    public BaseTrigger? LevelEndTrigger => _levelEndTrigger;

    public Setting Setting => _setting;

    /// <summary>
    /// Has a setter, unlike the star times and triggers, so code can assign the chapter.
    /// </summary>
    public int Chapter { get => _chapter; set => _chapter = value; }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // Times of 60, 90 and 120 pass, while 60, 60 and 120 fail because equal times do not grow.
        // Negating the whole chain also catches NaN, for which these comparisons are false.
        if (!(0 < _threeStarsTime && _threeStarsTime < _twoStarsTime && _twoStarsTime < _oneStarTime))
            check.Fault(this, nameof(_threeStarsTime), "the times must grow from three stars to one");
    }
}
