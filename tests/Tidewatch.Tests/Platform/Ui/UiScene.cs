/*
 * Opens a canvas from YAML and finds or drags its objects, in screen coordinates with y upwards.
 */
namespace Tidewatch.Tests.Platform.Ui;

/// <summary>A scene of one canvas.</summary>
internal static class UiScene
{
    public static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// Only the first line of each child is indented here, so the later lines of a longer one must
    /// bring their own deeper indent.
    /// </summary>
    public static TestGame Open(params string[] children) =>
        TestGame.WithScene("extends: ui/canvas\nchildren:\n  " + string.Join("\n  ", children)).SetUp(game => game.Step(2));

    /// <summary>
    /// Inactive objects are found too; a missing name throws.
    /// </summary>
    public static SceneObject Find(string name) =>
        Scene.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .First(it => it.Name == name).SceneObject;

    public static T Get<T>(string name) where T : Component => Find(name).Require<T>();

    public static void Drag(this HeadlessGame game, Vector2 from, Vector2 to, bool release = true)
    {
        game.MoveMouse(from);
        game.Host.Send(input => input.SetMouseButton(true));
        // The press needs a step of its own, so that it lands at the start before the pointer
        // moves.
        game.Step();
        game.MoveMouse(to);
        if (release) game.Host.Send(input => input.SetMouseButton(false));
        game.Step();
    }
}
