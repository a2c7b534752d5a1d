namespace Level.Tutorial;

using Level.Bonuses;
using Level.Counters;

/// <summary>
/// The tags by which a tutorial step picks what it does. Those in <see cref="Pointless"/> point at no object of the level;
/// any other tag of a step must be carried by one.
/// </summary>
[NamesInContent]
public static class TutorialTags
{
    public const string Goals = "Goals";
    public const string Workshop = "Workshop";
    public const string DestroyWorkshop = "DestroyWorkshop";
    public const string StartConvertWorkshop = "StartConvertWorkshop";
    public const string BuildKitchen = "BuildKitchen";
    public const string BuildSeparator = "BuildSeparator";
    public const string BuildHQ = "BuildHQ";
    public const string UpgradeKitchen1 = "UpgradeKitchen1";
    public const string ProgressBar = "ProgressBar";
    public const string SubstractResources = "SubstractResources";
    public const string DebrisAndGirders = "DebrisAndGirders";
    public const string BonusAdrenaline = "BonusAdrenaline";
    public const string BonusOvertime = "BonusOvertime";
    public const string BonusThereIsStill = "BonusThereIsStill";
    public const string OnlyText = "OnlyText";
    public const string Empty = "Empty";

    public const string SARDogBase = "SARDogBase";
    public const string Workshop1 = "Workshop1";
    public const string KitchenResource = "KitchenResource";
    public const string Separator = "Separator";
    public const string ConstructionSite = "ConstructionSite";
    public const string ConstructionSite2 = "ConstructionSite2";
    public const string ConstructionSite3 = "ConstructionSite3";
    public const string Kitchen = "Kitchen";
    public const string Gizborn = "Gizborn";
    public const string DozerAndMRE = "DozerAndMRE";
    public const string BuildVehicleHangar = "BuildVehicleHangar";
    public const string FallingTrain = "FallingTrain";
    public const string WaterTank = "WaterTank";
    public const string Harbour = "Harbour";
    public const string VictimDrown = "VictimDrown";

    /// <summary>
    /// The interface element that a step with one of these tags points at, by the marker that the element carries. The check
    /// refuses a step whose level does not show one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Type> InterfaceMarkers = new Dictionary<string, Type>
    {
        [Goals] = typeof(LevelGoalsContainer),
        [ProgressBar] = typeof(WoodProgressBar),
        [DebrisAndGirders] = typeof(DebrisAndGirders),
        [BonusAdrenaline] = typeof(BonusButton),
        [BonusOvertime] = typeof(Overtime),
        [BonusThereIsStill] = typeof(ThereIsStill),
    };

    /// <summary>Tags that point at the interface, the open ring or nothing.</summary>
    public static readonly IReadOnlySet<string> Pointless = new HashSet<string>(InterfaceMarkers.Keys)
    {
        Workshop, DestroyWorkshop, StartConvertWorkshop, BuildKitchen, BuildSeparator, BuildHQ, UpgradeKitchen1,
        SubstractResources, OnlyText, Empty,
    };
}
