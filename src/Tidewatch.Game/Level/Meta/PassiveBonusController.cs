/*
 * Turns the upgrade counters of the profile into active bonuses when the component is enabled.
 * OnEnable pairs each counter with its list and passes the counter less one to ActivateBonus as
 * the index. Only the bonus at that index switches on, not those before it, so each entry must
 * hold the full effect of its level. The dog list alone also switches on a companion.
 */
namespace Level.Meta;

using Quorvel.Game.Bonuses;

/// <summary>Switches on, from each list, the bonus that the profile's counter for it names, counting from 1.</summary>
public sealed class PassiveBonusController : Component
{
    /// <summary>
    /// These are the names under which the profile keeps the counters; a changed name would read a
    /// different counter.
    /// </summary>
    private const string BOAT = "BoatUpgrade";
    private const string BUILDING = "BuildingUpgrade";
    private const string DOG = "DogUpgrade";
    private const string EMERGENCY = "EmergencyUpgrade";
    private const string FIREMAN = "FiremanUpgrade";
    private const string HELI = "HeliUpgrade";
    private const string MEDIC = "MedicUpgrade";
    private const string OBSTACLES = "ObstaclesUpgrade";
    private const string POLICE = "PoliceUpgrade";
    private const string PRODUCTION = "ProductionUpgrade";
    private const string TRUCK = "TruckUpgrade";

    [Designer] private List<Bonus> boatBonuses = [];
    [Designer] private List<Bonus> buildingBonuses = [];
    /// <summary>
    /// In a list of four, counter 1 switches on entries 0 and 2, and counter 2 switches on entries
    /// 1 and 3.
    /// </summary>
    [Designer] private List<Bonus> dogBonuses = [];
    [Designer] private List<Bonus> emergencyBonuses = [];
    [Designer] private List<Bonus> firemanBonuses = [];
    [Designer] private List<Bonus> heliBonuses = [];
    [Designer] private List<Bonus> medicBonuses = [];
    [Designer] private List<Bonus> obstaclesBonuses = [];
    [Designer] private List<Bonus> policeBonuses = [];
    [Designer] private List<Bonus> productionBonuses = [];
    [Designer] private List<Bonus> truckBonuses = [];

    /// <summary>A list with <paramref name="doubleBonus"/> holds each bonus's companion two places after it.</summary>
    public static void ActivateBonus(List<Bonus> bonuses, int index, bool doubleBonus)
    {
        // A counter of 0 arrives as -1 and switches on nothing. A list left empty, or a companion
        // past the end, stops here too.
        if (index < 0 || index >= bonuses.Count) return;

        bonuses[index].Activate();
        Log.Info($"{bonuses[index].Name} activated!");
        // Passing false ends the recursion after one companion.
        if (doubleBonus) ActivateBonus(bonuses, index + 2, doubleBonus: false);
    }

    protected override void OnEnable()
    {
        (string Counter, List<Bonus> Bonuses)[] lines =
        [
            (BOAT, boatBonuses), (BUILDING, buildingBonuses), (DOG, dogBonuses), (EMERGENCY, emergencyBonuses),
            (FIREMAN, firemanBonuses), (HELI, heliBonuses), (MEDIC, medicBonuses), (OBSTACLES, obstaclesBonuses),
            (POLICE, policeBonuses), (PRODUCTION, productionBonuses), (TRUCK, truckBonuses),
        ];
        foreach (var (counter, bonuses) in lines)
            ActivateBonus(bonuses, ResourceMarket.GetPersistentResource(counter) - 1, doubleBonus: counter == DOG);
    }
}
