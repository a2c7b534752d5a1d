/*
 * Keeps a localised text key and tags for each state and hands out the current state, from which a
 * reader takes both.
 */
namespace Quorvel.Game.LevelObject.Components.Tooltip;

using Quorvel.Common.Localization;
using Quorvel.Utils.Tags;

public enum TooltipComponentStateType { Basic }

public sealed class TooltipComponentState : BaseComponentState<TooltipComponentStateType>
{
    [Designer] private TagCollection _tags = new();
    [Designer(Shorthand = true), LocalizationKey] private string _tooltipText = "";

    public TagCollection Tags => _tags;

    public string TooltipText => _tooltipText;
}

/// <summary>Holds the hover text of each state.</summary>
public sealed class TooltipComponent : BaseComponent<TooltipComponentState, TooltipComponentStateType>
{
    /// <summary>
    /// Null while no state is current, so test it before reading the text.
    /// </summary>
    public TooltipComponentState? GetCurrentState() => CurrentState;
}
