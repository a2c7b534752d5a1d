/*
 * Announces an earned achievement by sliding a panel in, waiting, and sliding it out again.
 * OnStart subscribes to AchievementCounter's notification; each one sets the icon, name and sound,
 * then starts the movement afresh.
 */
namespace Trophies;

using Quorvel.Common.Audio;
using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

/// <summary>Slides in from the left edge when an achievement is earned.</summary>
[Requires<UiRect>]
public sealed class AchievementPopupWindow : Component
{
    private const float ShownX = -5;
    private const float HiddenX = -500;

    [Designer, LocalizationKey] private string msgKey = "";
    [Designer(Required = true)] private Image icon = null!;
    [Designer(Required = true)] private Label title = null!;
    [Designer(Required = true)] private Sprite[] sprites = [];
    /// <summary>
    /// Offset units per second. It must be above zero, or SlideTo never reaches its end.
    /// </summary>
    [Designer(Required = true)] private float speed;
    [Designer] private float delay = 1;
    [Designer] private Label? _achievementName;
    [Designer] private AudioData? _sound;

    private UiRect rectTransform = null!;

    protected override void OnStart()
    {
        rectTransform = Require<UiRect>();
        AchievementCounter.AchievementCompleteHandler.AddUntilDestroyed(this, Announce);
        if (msgKey != "") title.Text = Texts.Get(msgKey);
    }

    private void Announce(Achievements achievement)
    {
        // The enum starts at 1 and the array at 0, so achievement_chapter1 uses sprites[0] and
        // achievement_20animals, which is 16, uses sprites[15]. The sprites must follow the enum's
        // order.
        icon.Sprite = sprites[(int)achievement - 1];
        icon.FitToSprite();
        _achievementName?.Text = Texts.Get(achievement.ToString());
        _sound?.Play();
        // Two running slides would pull the panel in opposite directions, so a new achievement
        // stops the old one and continues from the current position.
        StopAllRoutines();
        StartRoutine(ShowAndHide());
    }

    private IEnumerator<Wait> ShowAndHide()
    {
        yield return Wait.For(SlideTo(ShownX));
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(SlideTo(HiddenX));
    }

    private IEnumerator<Wait> SlideTo(float end)
    {
        while (rectTransform.SceneObject.AnchorOffset is var at && at.X != end)
        {
            var step = speed * Clock.DeltaTime;
            // Clamping lands exactly on the end, which lets the loop's exact comparison finish.
            // From -15 with a step of 20, the range is -35 to 5, so an end of -5 is reached at
            // once.
            rectTransform.SceneObject.AnchorOffset = at with { X = Math.Clamp(end, at.X - step, at.X + step) };
            yield return Wait.NextFrame;
        }
    }
}
