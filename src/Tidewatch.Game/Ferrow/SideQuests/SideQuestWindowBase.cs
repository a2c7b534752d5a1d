namespace Ferrow.SideQuests;

using Ferrow.SideQuests.Utility;
using Level;
using Quorvel.Common.Localization;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;
using Windows;

/// <summary>A window in which a quest giver speaks. It pauses the level, and leaves every decision to the controller.</summary>
public abstract class SideQuestWindowBase : Window
{
    [Designer(Required = true)] private Image _giverDialogIcon = null!;

    /// <summary>Shown, or waiting under another window.</summary>
    public bool IsOpen { get; private set; }

    public Sprite? Portrait { get => _giverDialogIcon.Sprite; set => _giverDialogIcon.Sprite = value; }

    // Each lazy pause must meet exactly one lazy unpause: a spare one would undo the player's next pause.
    public override void Show()
    {
        if (IsOpen) return;

        IsOpen = true;
        base.Show();
        TidewatchLevel.Current.LazyPause();
    }

    public override void Close()
    {
        if (!IsOpen) return;

        IsOpen = false;
        base.Close();
        TidewatchLevel.Current.LazyUnPause();
    }

    /// <summary>The answer that the back key and the close button give.</summary>
    [Callable]
    public abstract void Dismiss();

    /// <summary>Says why nothing is paid, if nothing is.</summary>
    protected static void ExplainReward(Label notice, RewardData reward, bool isDue)
    {
        notice.SceneObject.SetActive(!isDue);
        notice.Text = Texts.Get(reward.Type == RewardType.None
            ? Constants.Locales.REWARD_NOT_KEY
            : Constants.Locales.REWARD_GRANTED_KEY);
    }

    protected override void OnUpdate()
    {
        if (IsShown && BackKey.TakeRelease()) Dismiss();
    }
}
