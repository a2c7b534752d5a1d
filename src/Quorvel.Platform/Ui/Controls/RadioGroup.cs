namespace Quorvel.Platform.Ui.Controls;

using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;

/// <summary>Of its active toggles at most one is on.</summary>
public sealed class RadioGroup : Component
{
    /// <summary>Whether a click may switch the chosen toggle off again.</summary>
    [Designer] public bool AllowSwitchOff { get; set; }

    public Toggle? ActiveToggle => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.FindAll(toggle => toggle != chosen)) other.IsOn = false;
    }
}
