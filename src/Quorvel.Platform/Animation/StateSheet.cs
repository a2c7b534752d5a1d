/*
 * Carries what content wrote to StateMachine, which checks it and builds the states. A null
 * Length, Loop or Speed means that the sheet does not say, and then the nearest sheet along the
 * chain of Like decides.
 */
namespace Quorvel.Platform.Animation;

using Quorvel.Platform.Content;

/// <summary>A state as content writes it; <c>docs/animation.md</c> explains the fields.</summary>
internal sealed class StateSheet
{
    /// <summary>
    /// Each name becomes a state of its own, built from this same sheet.
    /// </summary>
    [Designer(Key = true)] public string[] Names { get; set; } = [];

    [Designer] public string? Like { get; set; }

    [Designer] public float? Length { get; set; }

    [Designer] public bool? Loop { get; set; }

    [Designer] public string? Speed { get; set; }

    /// <summary>
    /// Added to the poses of the sheets it is like; a curve of the same path and name replaces
    /// theirs.
    /// </summary>
    [Designer] public PartPose[] Pose { get; set; } = [];

    [Designer] public ClipEvent[] Events { get; set; } = [];

    [Designer] public string[] When { get; set; } = [];

    /// <summary>
    /// Not taken over through Like, and the same goes for Events, When, Transitions and Behaviours.
    /// </summary>
    [Designer] public string? Next { get; set; }

    [Designer] public TransitionSheet[] Transitions { get; set; } = [];

    [Designer] public StateBehaviour[] Behaviours { get; set; } = [];
}

internal sealed class TransitionSheet
{
    [Designer(Key = true)] public string To { get; set; } = "";

    [Designer(Shorthand = true)] public string[] When { get; set; } = [];

    [Designer] public bool AtEnd { get; set; }
}

internal sealed class LayerSheet
{
    [Designer(Key = true)] public string Name { get; set; } = "";

    [Designer(Shorthand = true)] public StateSheet[] States { get; set; } = [];
}

internal sealed class ParameterSheet
{
    [Designer(Key = true)] public string Name { get; set; } = "";

    [Designer(Shorthand = true)] public float Value { get; set; }
}
