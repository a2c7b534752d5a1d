namespace Ferrow.SideQuests;

using Level;
using Level.Markers;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Platform.Animation;
using Quorvel.Platform.Physics;
using static Ferrow.SideQuests.SideQuestObjectsResolver;

/// <summary>Freezes and tints a level's objects for the length of a side quest. Work that was ordered before goes on.</summary>
internal sealed class LevelBlockade(SceneObject root, IReadOnlyList<LevelObject> excludeObjects, Color inactiveColor)
{
    // What the level itself had switched off is not for the end of a quest to switch on.
    private readonly HashSet<SceneObject> _unusedObjects = [];
    private readonly HashSet<Component> _unusedComponents = [];

    public void Block()
    {
        NoteUnused();
        foreach (var child in root.Children)
        {
            var levelObject = child.Get<LevelObject>();
            if (IsVictim(levelObject)) child.SwitchCollidersOff();
            if (child.Get<ResourceIcon>() is not null) continue;

            if (levelObject is null) BlockGroup(child);
            else if (!IsLeftAlone(levelObject)) Freeze(levelObject);
        }
    }

    /// <summary>What lands in the level while the quest runs, as a volcano's bomb, is blocked like what was there before.</summary>
    public void BlockArrival(SceneObject arrival)
    {
        if (arrival.Get<LevelObject>() is not { } levelObject || IsLeftAlone(levelObject)) return;

        arrival.SwitchCollidersOff();
        Freeze(levelObject);
    }

    public void Restore(Color defaultColor)
    {
        foreach (var node in root.DownToLevelObjects())
        {
            var levelObject = node.Get<LevelObject>();
            if ((levelObject is not null || node.Parent == root) && !_unusedObjects.Contains(node)) node.SetActive(true);

            foreach (var component in SwitchesOf(node).Except(_unusedComponents)) component.Enabled = true;
            if (levelObject is not null && !IsPersistentObject(levelObject)) ChangeObjectColor(levelObject, defaultColor);
        }
    }

    private static IEnumerable<Component> SwitchesOf(SceneObject node) =>
        node.Components.Where(it => it is Collider || (it is Animator && node.Get<LevelObject>() is not null));

    /// <summary>Whoever walks by himself would otherwise glide about frozen.</summary>
    private static bool IsLeftAlone(LevelObject levelObject) =>
        IsPersistentObject(levelObject) || (levelObject.Get<RunnerComponent>() is not null && !IsVictim(levelObject));

    private void NoteUnused()
    {
        var nodes = root.DownToLevelObjects();
        _unusedObjects.Clear();
        _unusedObjects.UnionWith(nodes.Where(node => !node.IsSwitchedOn));
        _unusedComponents.Clear();
        _unusedComponents.UnionWith(nodes.SelectMany(SwitchesOf).Where(component => !component.Enabled));
    }

    /// <summary>A group may hold groups of its own, as a volcano holds the spots that its bombs land on.</summary>
    private void BlockGroup(SceneObject group)
    {
        foreach (var member in group.Children)
        {
            if (member.Get<LevelObject>() is null) BlockGroup(member);
            else BlockArrival(member);
        }
    }

    private void Freeze(LevelObject levelObject)
    {
        if (excludeObjects.Contains(levelObject)) return;

        levelObject.SceneObject.SwitchCollider(on: false);
        levelObject.SceneObject.SetLook(isBlocked: true, inactiveColor);
    }
}
