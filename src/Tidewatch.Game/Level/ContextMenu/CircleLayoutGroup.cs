namespace Level.ContextMenu;

using Quorvel.Game.NavGraph;

/// <summary>Sets the task buttons on a ring: the first on top, the others clockwise.</summary>
public sealed class CircleLayoutGroup : Component
{
    [Designer(Shorthand = true)] private float distanceFromCenter = 120;

    private readonly List<SceneObject> buttons = [];
    private int childrensCount;

    public void Init()
    {
        buttons.Clear();
        buttons.AddRange(SceneObject.Children);
        childrensCount = buttons.Count;
    }

    /// <param name="x">The number of places on the ring.</param>
    public void ShowMenu(int x)
    {
        Init();
        var step = x == 0 ? 0 : 360 / x;
        for (int i = 0, place = 0; i < childrensCount; i++)
        {
            if (buttons[i].IsSwitchedOn)
                buttons[i].LocalPosition = Vector2Utils.Rotate(Vector2.UnitY * distanceFromCenter, -step * place++);
        }
    }

    protected override void OnEnable() => ContextMenu.OnMenuShow.AddUntilDisabled(this, ShowMenu);
}
