namespace Trophies;

using Level;

/// <summary>Goes through the achievements of a won level, then opens the win window.</summary>
public sealed class AchievementWindowsController : Component
{
    [Designer(Required = true, Shorthand = true)] private AchievementWindow window = null!;
    private Queue<string> achievements = [];

    public int StarsCount { get; private set; }

    public void ShowAchievements(Queue<string> names, int stars)
    {
        (achievements, StarsCount) = (names, stars);
        AchievementWindow.CloseHandler.Add(NextWindow);
        foreach (var name in names) Log.Error(name);
        NextWindow();
    }

    public void NextWindow()
    {
        if (achievements.TryDequeue(out var name))
        {
            window.Show(name);
            return;
        }

        AchievementWindow.CloseHandler.Remove(NextWindow);

        // Closing a window that is not open would take the dimmer and the back key from the one that is.
        if (window.IsShown) window.Close();
        Scene.Find<WinMenu>()?.Show();
    }
}
