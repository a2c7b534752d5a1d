namespace Trophies;

using Quorvel.Platform.Animation;
using Quorvel.Platform.Ui;
using Windows;

public sealed class AchievementWindow : Window
{
    public static readonly Notification CloseHandler = new();

    [Designer] private Label? title;

    public Label? Title => title;

    public override void Show()
    {
        base.Show();
        Get<Animator>()?.Play("Show");
    }

    /// <summary>The popup announced it when it was earned, so its turn passes at once.</summary>
    public void Show(string achievementName) => CloseHandler.Raise();

    public override void Close()
    {
        CloseHandler.Raise();
        base.Close();
    }
}
