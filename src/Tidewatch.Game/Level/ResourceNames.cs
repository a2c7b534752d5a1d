namespace Level;

/// <summary>The resources that the code asks the level's store for by name.</summary>
[NamesInContent]
public static class ResourceNames
{
    public const string Mre = "MRE";
    public const string Debris = "Debris";
    public const string Wood = "Wood";
    public const string Girders = "Girders";
    public const string HotFood = "Hot Food";
    public const string Fuel = "Fuel";
    public const string DogFood = "Dog Food";
    public const string Money = "Money";
}
