namespace Quorvel.Utils;

using System.Globalization;

public static class ColorHash
{
    private const int SkippedCharacters = 6;

    private static readonly PerRun<Dictionary<string, Color>> ColorsHashDictionary = new(() => []);

    /// <summary>An opaque colour that is always the same for the same text.</summary>
    public static Color GetHashColor(string inputString)
    {
        if (ColorsHashDictionary.Value.TryGetValue(inputString, out var known)) return known;

        var sum = inputString.Sum(character => char.IsDigit(character) ? char.GetNumericValue(character) : -1);
        return ColorsHashDictionary.Value[inputString] = new Color(Channel(sum + 1), Channel(sum + 2), Channel(sum + 3), 1);
    }

    /// <summary>The late digits of a sine, which differ widely between neighbouring seeds.</summary>
    private static float Channel(double seed)
    {
        var sine = Math.Sin(seed).ToString(CultureInfo.InvariantCulture);
        var digits = sine.PadLeft(SkippedCharacters + 1, '0')[SkippedCharacters..];
        return float.Parse("0." + digits, CultureInfo.InvariantCulture);
    }
}
