/*
 * Turns a short text into a test that the state machine can repeat cheaply. Parse reads the text
 * once, into either a set of state names or a parameter index with a threshold and the orderings
 * it accepts. Holds then needs just a lookup, and a negative Parameter tells it to test the state
 * instead.
 */
namespace Quorvel.Platform.Animation;

using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>A test of one parameter, or of which state the first layer is in.</summary>
internal sealed partial class Condition
{
    private Orderings _accepted;
    private float _threshold;
    private bool _wantsState;

    [Flags]
    private enum Orderings { Less = 1, Equal = 2, Greater = 4 }

    /// <summary>An index among the machine's parameters, or -1.</summary>
    public int Parameter { get; private init; } = -1;

    public string[] States { get; private init; } = [];

    /// <summary>None when the text is no condition.</summary>
    public static Condition? Parse(string text, Func<string, int> parameterNamed)
    {
        // Being in none of no states always holds.
        if (text == "otherwise") return new();
        if (Grammar().Match(text) is not { Success: true, Groups: var parts }) return null;

        var isDenied = parts["not"].Success;
        if (parts["states"].Success)
            return new() { States = parts["states"].Value.Split('|', StringSplitOptions.TrimEntries), _wantsState = !isDenied };

        // The last arm serves "!=" and also a bare name, whose threshold is 0: "grounded" holds
        // for any value but 0, and "not grounded" for 0.
        var orderings = parts["sign"].Value switch
        {
            "<" => Orderings.Less,
            "<=" => Orderings.Less | Orderings.Equal,
            "=" => Orderings.Equal,
            ">=" => Orderings.Greater | Orderings.Equal,
            ">" => Orderings.Greater,
            _ => Orderings.Less | Orderings.Greater,
        };
        // Denial flips the accepted orderings: "not speed > 3" accepts Less and Equal. The flip
        // also sets unused bits, which Holds masks out by testing a single ordering.
        return new()
        {
            Parameter = parameterNamed(parts["name"].Value),
            _accepted = isDenied ? ~orderings : orderings,
            _threshold = parts["number"].Success ? float.Parse(parts["number"].Value, CultureInfo.InvariantCulture) : 0,
        };
    }

    public bool Holds(float[] parameters, string firstLayerState)
    {
        if (Parameter < 0) return States.Contains(firstLayerState) == _wantsState;

        var value = parameters[Parameter];
        var ordering = value < _threshold ? Orderings.Less : value > _threshold ? Orderings.Greater : Orderings.Equal;
        return (_accepted & ordering) != 0;
    }

    [GeneratedRegex(
        @"^(?<not>not )?(in (?<states>[\w |]+)|(?<name>\w+)( *(?<sign>[<>!]=|[<>=]) *(?<number>-?[0-9]*\.?[0-9]+))?)$")]
    private static partial Regex Grammar();
}
