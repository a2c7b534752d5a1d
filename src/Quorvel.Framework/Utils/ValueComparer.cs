/*
 * Splits a rule such as ">= 3" into a comparison and a number, then tests other numbers against
 * the pair. Content sets both through Rule, whose setter keeps text it cannot read so that Check
 * can report it later. A comparer that was never given a comparison accepts no number.
 */
namespace Quorvel.Utils;

using System.Globalization;

/// <summary>A test of a number. Content writes it as <c>"&gt;= 3"</c>, with any of <c>= &gt; &gt;= &lt; &lt;= !=</c>.</summary>
public sealed class ValueComparer : IChecked
{
    // In the order of ComparsionType.
    private static readonly string[] Signs = ["", "=", ">", ">=", "<", "<=", "!="];

    [Designer] private ComparsionType _comparsionType;
    [Designer] private float _value;
    private string? _unreadRule;

    public ValueComparer() { }

    public ValueComparer(ComparsionType comparsionType, float value) => (_comparsionType, _value) = (comparsionType, value);

    public enum ComparsionType { Equal = 1, More = 2, MoreOrEqual = 3, Less = 4, LessOrEqual = 5, NotEqual = 6 }

    public float Value => _value;

    public ComparsionType Comparsion => _comparsionType;

    [Designer(Shorthand = true)]
    private string Rule
    {
        get => string.Create(CultureInfo.InvariantCulture, $"{Signs.ElementAtOrDefault((int)_comparsionType)} {_value}");
        set
        {
            // For ">= 3" the rest is " 3" and the prefix ">=" sits at index 3, which is
            // MoreOrEqual; parsing skips the blank. A bare "3" has the empty prefix at index 0 and
            // means Equal. A prefix outside the table, such as "=>", gives -1 and is kept as
            // unread.
            var number = value.TrimStart('=', '>', '<', '!');
            var sign = Array.IndexOf(Signs, value[..^number.Length]);
            if (sign >= 0 && float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out _value))
                _comparsionType = sign == 0 ? ComparsionType.Equal : (ComparsionType)sign;
            else
                _unreadRule = value;
        }
    }

    public bool IsValidValue(int otherValue) => IsValidValue((float)otherValue);

    public bool IsValidValue(float otherValue)
    {
        var distance = MathF.Abs(otherValue - _value);
        // Epsilon is the smallest positive float, so only a distance of exactly 0 counts as equal;
        // rounding gets no tolerance.
        var isEqual = distance < float.Epsilon;
        return _comparsionType switch
        {
            ComparsionType.Equal => isEqual,
            ComparsionType.More => otherValue > _value,
            ComparsionType.MoreOrEqual => otherValue > _value || isEqual,
            ComparsionType.Less => otherValue < _value,
            ComparsionType.LessOrEqual => otherValue < _value || isEqual,
            ComparsionType.NotEqual => distance > float.Epsilon,
            _ => false,
        };
    }

    public void Check(ContentCheck check)
    {
        if (_unreadRule is not null) check.Fault(this, nameof(Rule), $"\"{_unreadRule}\" is no comparison such as \">= 3\"");
    }

    public override string ToString() => Rule;
}
