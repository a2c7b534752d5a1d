namespace Quorvel.Platform.Animation;

using System.Reflection;
using Quorvel.Platform.Content;

internal sealed class ClipEvent : IChecked
{
    [Designer(Key = true)] public float At { get; set; }

    /// <summary>Each as <c>Component.Method</c>.</summary>
    [Designer(Shorthand = true)] public string[] Calls { get; set; } = [];

    /// <summary>The method that a call means on a kind of component, if it means one.</summary>
    public static MethodInfo? MethodOf(Type component, string call) =>
        call.Split('.') is [var kind, var name] && kind == component.Name
        && component.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is { } method
        && method.IsDefined(typeof(CallableAttribute)) && method.ReturnType == typeof(void) ? method : null;

    /// <summary>Whether a playhead passes it between two times. A frame that spans several laps passes it once.</summary>
    public bool IsPassed(double from, double to, bool loops) =>
        loops ? At + Math.Max(0, Math.Ceiling(from - At)) < to : from <= At && At < to;

    public void Check(ContentCheck check)
    {
        if (At is < 0 or > 1) check.Fault(this, nameof(At), "an event's time must be from 0 to 1");
        foreach (var unknown in Calls.Where(call => check.Library.Types.All.All(type => MethodOf(type, call) is null)))
            check.Fault(this, nameof(Calls), $"{unknown} is no callable method without arguments");
    }
}
