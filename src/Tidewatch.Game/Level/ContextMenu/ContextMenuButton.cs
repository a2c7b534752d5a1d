namespace Level.ContextMenu;

using Quorvel.Game.TaskManagement;
using Quorvel.Platform.Drawing;

/// <summary>The picture on the button of some tasks. Without pictures for hovering and pressing it stays the same.</summary>
public sealed class ContextMenuButton
{
    [Designer(Key = true, Required = true)] public List<Task> tasks = [];
    [Designer] public Sprite? hover;
    [Designer(Shorthand = true, Required = true)] public Sprite normal = null!;
    [Designer] public Sprite? pressed;
}
