namespace Ferrow.SideQuests;

using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Producer;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Physics;

/// <summary>What a side quest asks of, and does to, the objects of a level.</summary>
internal static class QuestNodes
{
    /// <summary>Each child followed by its own children.</summary>
    public static List<SceneObject> TwoLevelsDown(this SceneObject root) =>
        [.. root.Children.SelectMany(child => child.Children.Prepend(child))];

    /// <summary>
    /// Each child, and below each that is not a level object its own children, however deep: the groups of a level and its
    /// level objects, whose own parts are left out.
    /// </summary>
    public static List<SceneObject> DownToLevelObjects(this SceneObject root)
    {
        var nodes = new List<SceneObject>();
        foreach (var child in root.Children)
        {
            nodes.Add(child);
            if (child.Get<LevelObject>() is null) nodes.AddRange(child.DownToLevelObjects());
        }

        return nodes;
    }

    public static ResourceValueProducerComponent? Producer(this SceneObject node) => node.Get<ResourceValueProducerComponent>();

    public static bool IsFactory(this SceneObject node) =>
        node.Producer() is not null || node.IsNamedAfter(SideQuestPatterns.Objects.Produceables);

    public static void SwitchCollider(this SceneObject node, bool on) => node.Get<Collider>()?.Enabled = on;

    public static void SwitchCollidersOff(this SceneObject node)
    {
        foreach (var collider in node.GetAll<Collider>()) collider.Enabled = false;
    }

    public static void Tint(this SceneObject node, Color color)
    {
        foreach (var renderer in node.GetAllInChildren<SpriteRenderer>(includeInactive: true)) renderer.Tint = color;
    }

    /// <summary>A blocked object stands still and takes the given tint.</summary>
    public static void SetLook(this SceneObject node, bool isBlocked, Color blockedColor)
    {
        node.Get<Animator>()?.Enabled = !isBlocked;
        node.Tint(isBlocked ? blockedColor : Color.White);
    }
}
