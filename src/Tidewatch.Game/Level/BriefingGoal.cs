/*
 * Writes one goal into a line of the briefing and switches that line on.
 */
namespace Level;

using Quorvel.Platform.Ui;

public sealed class BriefingGoal : Component
{
    [Designer(Required = true, Shorthand = true)] private Label text = null!;
    [Designer] private Image? _icon;

    public void Show(LevelGoal levelCondition)
    {
        text.Text = levelCondition.Describe("{0} ({1}\u00A0/\u00A0{2})");
        // A goal without a sprite keeps the icon's present one.
        _icon?.Sprite = levelCondition.Sprite ?? _icon.Sprite;
        SceneObject.SetActive(true);
    }
}
