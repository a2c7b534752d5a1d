namespace Level;

using Windows;

/// <summary>Stops the level at once and leaves it in full view.</summary>
public sealed class PauseWithoutWindow : Window
{
    public override void Show()
    {
        _showBlackRect = false;
        base.Show();
        LevelTimer.Registered?.Mute();
        TidewatchLevel.Current.Paused = true;
    }

    public override void Close()
    {
        base.Close();

        // A side quest that hides the clock keeps it silent.
        if (LevelTimer.Registered is { isPaused: false } clock) clock.Unmute();
        TidewatchLevel.Current.Paused = false;
    }
}
