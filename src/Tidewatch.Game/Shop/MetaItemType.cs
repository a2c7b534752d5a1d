namespace Shop;

using Level;

/// <summary>Eleven lines of three levels. A member's name is also the stem of its text keys.</summary>
public enum MetaItemType
{
    MEDIC_1, MEDIC_2, MEDIC_3,
    DOG_1, DOG_2, DOG_3,
    RESCUER_1, RESCUER_2, RESCUER_3,
    FIREMAN_1, FIREMAN_2, FIREMAN_3,
    POLICEMAN_1, POLICEMAN_2, POLICEMAN_3,
    DOZER_1, DOZER_2, DOZER_3,
    HELI_1, HELI_2, HELI_3,
    SIGN_1, SIGN_2, SIGN_3,
    SHIP_1, SHIP_2, SHIP_3,
    TRUCK_1, TRUCK_2, TRUCK_3,
    RANGER_1, RANGER_2, RANGER_3,
}

public static class MetaLines
{
    public const int Levels = 3;

    extension(MetaItemType type)
    {
        public int Line => (int)type / Levels;

        /// <summary>Its place in its line, from 1.</summary>
        public int Rank => (int)type % Levels + 1;

        /// <summary>The profile's counter for its line.</summary>
        public string Counter => MetaShop.ResNames[type.Line];

        /// <summary>How many levels of its line the active player has.</summary>
        public int LevelsBought => ResourceMarket.GetPersistentResource(type.Counter);

        public bool IsNextToBuy => type.LevelsBought == type.Rank - 1;
    }
}

public sealed class MetaItemPrice
{
    [Designer(Key = true)] public MetaItemType type;
    [Designer(Shorthand = true)] public int price;
}
