namespace Tidewatch.Tools.Headless;

using Level;
using Level.Dialogs;
using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

public static class LevelOpening
{
    /// <summary>Clicks the briefing and the opening dialog away, as a player would, and returns once play has started.</summary>
    public static T ClickThroughOpening<T>(this T game, Action? beforeClick = null) where T : HeadlessGame
    {
        Component[] windows = [Scene.Find<Briefing>()!, Scene.Find<DialogsUI>()!];
        while (true)
        {
            game.AdvanceUntil(() => NextClick() is not null || TidewatchLevel.Current.Started);
            if (NextClick() is not { } point) break;

            beforeClick?.Invoke();
            game.Click(point);
        }

        // Left where it was, the pointer would light up whatever lay behind the dialog.
        game.MoveMouse(Vector2.One);
        return game;

        Vector2? NextClick() => windows
            .Select(window => window.SceneObject.GetInChildren<Button>())
            .Select(button => button is null ? null : UiProbe.ClickPoint(button.SceneObject))
            .FirstOrDefault(point => point is not null);
    }
}
