namespace Shell;

using System.Reflection;

/// <summary>What a host needs to know to start the game.</summary>
public static class Product
{
    public const string Title = "Tidewatch";

    public static ContentLibrary OpenContent(string folder, params Assembly[] more) =>
        new(folder, [Assembly.Load("Quorvel.Framework"), typeof(Product).Assembly, .. more]);
}
