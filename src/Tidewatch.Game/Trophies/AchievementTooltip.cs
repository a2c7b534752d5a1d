/*
 * Fills and shows one shared tooltip, which AchievementView drives through the singleton. Show
 * reads progress from the active profile; hiding is either immediate through ForceHide or yields
 * to a countdown started by HideAfter.
 */
namespace Trophies;

using Profile;
using Quorvel.Common.Localization;
using Quorvel.Platform.Ui;
using Quorvel.Utils.Singleton;

/// <summary>Tells what an achievement asks for and how far the player has come. It stays where its scene puts it.</summary>
public sealed class AchievementTooltip : SceneSingleton<AchievementTooltip>
{
    [Designer(Required = true)] private Label title = null!;
    [Designer(Required = true)] private Label description = null!;
    [Designer(Required = true)] private Label descriptionCount = null!;
    private Routine? _hideCoroutine;

    public void Show(Achievements achievement, SceneObject source)
    {
        var (count, needed) = achievement.ProgressIn(TidewatchPlayerProfile.Active);
        // Progress can run past the goal, so it is capped: 25 of 20 reads "20/20".
        descriptionCount.Text = $"{Math.Min(count, needed)}/{needed}";
        title.Text = Texts.Get(achievement.ToString());
        // Refreshed before the lookup, since the dictionary keeps the language it was last built
        // in.
        AchievementCounter.InitDictionary();
        description.Text = Texts.Get(AchievementCounter.Dictionary[achievement]);
        SceneObject.SetActive(true);
    }

    public void ForceHide() => SceneObject.SetActive(false);

    public void Hide()
    {
        // While a countdown is still running, this call does nothing and leaves the hiding to it.
        if (_hideCoroutine is not { IsRunning: true }) ForceHide();
    }

    public void HideAfter(float seconds) => _hideCoroutine = CallAfter(seconds, ForceHide);

    protected override void Init() => ForceHide();
}
