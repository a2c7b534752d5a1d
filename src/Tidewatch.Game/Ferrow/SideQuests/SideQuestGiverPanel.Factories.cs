/*
 * Decides which of the level's factories and other objects stay usable while the quest runs.
 * RecordFactories notes where each factory stands at the start, and which of them designers listed
 * as unlocked or blocked. DeactivateObjects later switches off the level's direct children, and
 * ActivateSelectedObjects goes through two levels of them to apply the quest's own rules. An
 * upgraded factory is a new object that no designer list holds, so it is traced back by its place
 * to the one recorded.
 */
namespace Ferrow.SideQuests;

using Quorvel.Platform.Physics;

/// <summary>A factory and where it stood. They are matched by place, since an upgrade replaces the object.</summary>
public sealed record FactoryContainer(SceneObject Instance, Vector2 Position);

// Which of the level's factories and other objects a running quest leaves to the player.
public sealed partial class SideQuestGiverPanel
{
    private const float FactoryReach = 1;
    /// <summary>
    /// A squared distance: 1e-10 means the two places may differ by less than 0.00001.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;

    /// <summary>
    /// Chooses which list counts for factories: when true all are blocked but the unlocked ones,
    /// when false only the blocked ones are.
    /// </summary>
    [Designer] private bool _isBlockedOnStartAllFactories;
    [Designer] private SceneObject[] _onStartBlockedObjects = [];
    [Designer] private SceneObject[] _onStartUnlockedObjects = [];

    private readonly List<FactoryContainer> _produceables = [];
    private readonly List<FactoryContainer> _onStartUnlockedProduceables = [];
    private readonly List<FactoryContainer> _onStartBlockedProduceables = [];

    public bool IsContainsUnlockedFactories => _mainObjectsParent.Children.Any(QuestNodes.IsFactory);

    public void ActivateSelectedObjects() => _mainObjectsParent.TwoLevelsDown().ForEach(TryActivateObject);

    public void DeactivateObjects()
    {
        foreach (var child in _mainObjectsParent.Children.Except(_onStartUnlockedObjects)) child.SwitchCollider(on: false);
    }

    private void RecordFactories()
    {
        // Needs _mainObjectsParent, and adds to the lists without clearing them, so it is meant to
        // run once, before any upgrade replaces a listed object.
        foreach (var node in _mainObjectsParent.TwoLevelsDown().Where(QuestNodes.IsFactory))
        {
            var factory = new FactoryContainer(node, node.Position);
            _produceables.Add(factory);
            if (_onStartUnlockedObjects.Contains(node)) _onStartUnlockedProduceables.Add(factory);
            if (_onStartBlockedObjects.Contains(node)) _onStartBlockedProduceables.Add(factory);
        }
    }

    private void TryActivateObject(SceneObject node)
    {
        var (isUnlocked, isBlocked) = (_onStartUnlockedObjects.Contains(node), _onStartBlockedObjects.Contains(node));
        if (node.Producer() is not null)
        {
            node.SetActive(true);
            // Judged by place alone, as the node may have replaced the one that designers listed.
            // A producer far from every recorded factory counts as unlisted: blocked in the first
            // case, free in the second.
            SetBlocked(node, _isBlockedOnStartAllFactories
                ? !StandsAtOneOf(node, _onStartUnlockedProduceables)
                : StandsAtOneOf(node, _onStartBlockedProduceables));
        }
        else if (node.IsFactory())
        {
            SetBlocked(node, _isBlockedOnStartAllFactories
                ? !isUnlocked
                : isBlocked || StandsAtOneOf(node, _onStartBlockedProduceables));
        }
        else if ((isUnlocked || isBlocked) && node.Get<Collider>() is { } collider)
        {
            node.SetActive(true);
            collider.Enabled = isUnlocked;
        }
    }

    /// <summary>
    /// A factory recorded at (3, 2) and now standing at (3.4, 2.3) is 0.5 away, within reach, so
    /// the recorded one is found. Its recorded place is then looked for in the given list. Find
    /// takes the first recorded factory in reach, not the nearest.
    /// </summary>
    private bool StandsAtOneOf(SceneObject node, List<FactoryContainer> listed) =>
        _produceables.Find(factory => Vector2.Distance(factory.Position, node.Position) <= FactoryReach) is { } found
        && listed.Exists(factory => Vector2.DistanceSquared(factory.Position, found.Position) < SamePlaceSquared);

    private void SetBlocked(SceneObject factory, bool isBlocked)
    {
        factory.SwitchCollider(on: !isBlocked);
        factory.Producer()?.Enabled = !isBlocked;
        factory.SetLook(isBlocked, _mainData.InActiveColor);
    }
}
