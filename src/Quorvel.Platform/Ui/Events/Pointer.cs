namespace Quorvel.Platform.Ui.Events;

using Quorvel.Platform.Input;
using Quorvel.Platform.Scenes;

/// <summary>The mouse or the first finger, as the interface sees it.</summary>
public static class Pointer
{
    private static readonly PerRun<PointerRouter> Router = new(() => new PointerRouter());

    /// <summary>
    /// Whether the interface has the pointer in this frame, so that the level must leave it alone.
    /// A press that began on the interface counts until it has ended, wherever it goes and whatever it closes.
    /// </summary>
    public static bool IsOverInterface => Router.Value.IsOverInterface;

    /// <summary>The topmost interface object under the pointer.</summary>
    public static SceneObject? Target => Router.Value.Target;

    /// <summary>In canvas units.</summary>
    public static Vector2 Position => UiSpace.FromScreen(Mouse.Position);

    internal static void LookAgain() => Router.Value.IsStale = true;

    internal static void Update() => Router.Value.Update();
}
