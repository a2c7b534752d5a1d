namespace Quorvel.Platform.Ui;

using Quorvel.Platform.Scenes;
using Quorvel.Platform.Ui.Controls;
using Quorvel.Platform.Ui.Events;

/// <summary>Lets tools and tests see the interface as a player does. Points are on the screen.</summary>
public static class UiProbe
{
    private static readonly float[] Fractions = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    public static Vector2 CenterOf(SceneObject control) =>
        UiSpace.ToScreen(control.Get<UiRect>()?.Bounds.Center ?? control.Position);

    /// <summary>The topmost object that takes the pointer there. With none, a click reaches the level.</summary>
    public static SceneObject? At(Vector2 screenPoint) => HitTest.At(UiSpace.FromScreen(screenPoint));

    /// <summary>A point where a click reaches the control. None when it is off, covered, masked or off the screen.</summary>
    public static Vector2? ClickPoint(SceneObject control)
    {
        if (!control.IsActive || control.Get<UiRect>()?.Bounds is not { } bounds) return null;

        var screen = new Rect(default, Screen.Size);
        var receiver = PointerRouter.Nearest<IPointerClickHandler>(control);
        foreach (var y in Fractions)
        {
            foreach (var x in Fractions)
            {
                var point = UiSpace.ToScreen(bounds.Min + bounds.Size * new Vector2(x, y));
                if (!screen.Contains(point) || At(point) is not { } hit) continue;
                if (hit.IsWithin(control) && PointerRouter.Nearest<IPointerClickHandler>(hit) == receiver) return point;
            }
        }

        return null;
    }

    /// <summary>The controls that a player could use now.</summary>
    public static List<UiControl> UsableControls() =>
        [.. Scene.FindAll<UiControl>().Where(control => control.IsUsable && ClickPoint(control.SceneObject) is not null)];

    /// <summary>The shown labels whose text does not fit even at its smallest.</summary>
    public static List<Label> OverflowingLabels() => [.. Scene.FindAll<Label>().Where(label => label.Enabled && label.Overflows)];
}
