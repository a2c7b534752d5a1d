namespace Level.Tutorial;

using Quorvel.Common.Localization;
using Quorvel.Common.Triggers;
using Quorvel.Game.Level;
using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;
using Quorvel.Utils.Tags;

/// <summary>One step of a level's tutorial. Its trigger opens it.</summary>
public sealed class Tutorial : LevelCondition
{
    [Designer, LocalizationKey] private string _text = "";
    [Designer] private float _positionFromTop;
    [Designer] private TagCollection _tagCollection = new();
    [Designer] private Task[] _restrictedTasks = [];
    [Designer] private Task[] _prohibitedTasks = [];
    [Designer, Ownerless] private BaseTrigger? _closeTrigger;

    /// <summary>A step whose key is empty has no window.</summary>
    public string Text => _text;

    public Sprite? Image => Sprite;

    public float PositionFromTop => _positionFromTop;

    /// <summary>Picks the objects that the step points at, and what else it does.</summary>
    public TagCollection TagCollection => _tagCollection;

    /// <summary>The only entries of the task menu that can be chosen during the step.</summary>
    public IReadOnlyList<Task> RestrictedTasks => _restrictedTasks;

    public IReadOnlyList<Task> ProhibitedTasks => _prohibitedTasks;

    public BaseTrigger? CloseTrigger => _closeTrigger;

    /// <summary>
    /// A tag that points at objects must be carried by one that the level holds or can come to hold, and one that points at
    /// the interface needs what it points at on screen.
    /// </summary>
    internal void CheckTags(ContentCheck check, IReadOnlySet<string> carried, InterfaceView view)
    {
        foreach (var tag in _tagCollection)
        {
            if (TutorialTags.InterfaceMarkers.TryGetValue(tag, out var marker))
            {
                if (view.WhyUnseen(marker) is { } why)
                    check.Fault(this, nameof(_tagCollection), $"\"{tag}\" points at nothing on screen: {why}");
            }
            else if (!TutorialTags.Pointless.Contains(tag) && !carried.Contains(tag))
            {
                check.Fault(this, nameof(_tagCollection), $"no object of the level carries the tag \"{tag}\", nor does " +
                    "TutorialTags tie it to the interface (InterfaceMarkers) or to nothing (Pointless)");
            }
        }
    }
}
