namespace Tidewatch.Tools.Headless;

using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Works the interface by the names of its controls: "Name", or "Parent/Name".</summary>
public static class Controls
{
    /// <summary>Where a click reaches a usable control of that name, if there is one.</summary>
    public static Vector2? PointOn(string name) => Scene.FindAll<UiControl>()
        .Where(control => control.IsUsable)
        .Where(control => control.Name == name || $"{control.SceneObject.Parent?.Name}/{control.Name}" == name)
        .Select(control => UiProbe.ClickPoint(control.SceneObject)).FirstOrDefault(point => point is not null);

    /// <summary>Waits until a click can reach the control, and clicks it.</summary>
    public static void Click(this HeadlessGame game, string name)
    {
        // What has only just appeared is not laid out yet.
        game.Step();
        game.AdvanceUntil(() => PointOn(name) is not null, limit: 5, what: $"{name} can be clicked");
        game.Click(PointOn(name)!.Value);
    }
}
