/*
 * Reads, when the component starts, how many levels of each worker line were bought, and activates
 * the matching bonuses. OnStart pairs each line with its four bonus slots, and Activate works
 * through them in order of level. Purchases are not watched, so a later one changes nothing here.
 */
namespace Level.Meta;

using Quorvel.Game.Bonuses;
using Shop;

/// <summary>Switches on the bonuses that were bought for the six kinds of worker. Each level adds to those below it.</summary>
public sealed class MetaWorkerSpeedIncrease : Component
{
    /// <summary>
    /// The slots ending in 3_1 and 3_2 both belong to the third level. A slot left empty in the
    /// designer is skipped.
    /// </summary>
    [Designer] private Bonus? _rescuer1, _rescuer2, _rescuer3_1, _rescuer3_2;
    [Designer] private Bonus? _medic1, _medic2, _medic3_1, _medic3_2;
    [Designer] private Bonus? _fireman1, _fireman2, _fireman3_1, _fireman3_2;
    [Designer] private Bonus? _policeman1, _policeman2, _policeman3_1, _policeman3_2;
    [Designer] private Bonus? _dog1, _dog2, _dog3_1, _dog3_2;
    [Designer] private Bonus? _ranger1, _ranger2, _ranger3_1, _ranger3_2;

    protected override void OnStart()
    {
        Activate(MetaItemType.RESCUER_1, _rescuer1, _rescuer2, _rescuer3_1, _rescuer3_2);
        Activate(MetaItemType.MEDIC_1, _medic1, _medic2, _medic3_1, _medic3_2);
        Activate(MetaItemType.FIREMAN_1, _fireman1, _fireman2, _fireman3_1, _fireman3_2);
        Activate(MetaItemType.POLICEMAN_1, _policeman1, _policeman2, _policeman3_1, _policeman3_2);
        Activate(MetaItemType.DOG_1, _dog1, _dog2, _dog3_1, _dog3_2);
        Activate(MetaItemType.RANGER_1, _ranger1, _ranger2, _ranger3_1, _ranger3_2);
    }

    /// <summary>
    /// With 0 bought nothing happens, with 2 the first and second bonuses switch on, and with 3 or
    /// more all four do.
    /// </summary>
    private static void Activate(MetaItemType line, Bonus? first, Bonus? second, Bonus? third, Bonus? alsoThird)
    {
        var bought = line.LevelsBought;
        if (bought > 0) first?.Activate();
        if (bought > 1) second?.Activate();
        if (bought <= 2) return;

        third?.Activate();
        alsoThird?.Activate();
    }
}
