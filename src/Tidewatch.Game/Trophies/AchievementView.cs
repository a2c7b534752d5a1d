/*
 * Shows an achievement's icon as locked or unlocked, and its tooltip while the pointer is over it.
 * The picture is chosen from the active profile each time the object is enabled.
 */
namespace Trophies;

using Profile;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

/// <summary>One icon of the achievements window.</summary>
[Requires<Image>]
public sealed class AchievementView : Component, IPointerEnterHandler, IPointerExitHandler
{
    [Designer(Required = true)] private Achievements achievement;
    [Designer(Required = true)] private Sprite unlockedSprite = null!;
    private Sprite? _lockedSprite;

    public Achievements Achievement => achievement;

    /// <summary>
    /// Without a registered tooltip, hovering does nothing.
    /// </summary>
    public void OnPointerEnter() => AchievementTooltip.Registered?.Show(achievement, SceneObject);

    public void OnPointerExit() => AchievementTooltip.Registered?.ForceHide();

    /// <summary>
    /// The locked look is the picture the scene gave the image, so it must be read before OnEnable
    /// can replace it.
    /// </summary>
    protected override void OnCreate() => _lockedSprite = Require<Image>().Sprite;

    // The player may have changed since the window was last open.
    protected override void OnEnable() => Require<Image>().Sprite =
        TidewatchPlayerProfile.Active.IsAchievementComplete(achievement.ToString()) ? unlockedSprite : _lockedSprite;
}
