/*
 * Turns the tags of a step into its effects: arrows, gifts of resources, an opened menu or a
 * button brought into view. RunBuiltInBehaviour picks one branch, and the helpers below combine
 * the arrow methods with changes to the stock. Two steps share state: TakeDebrisAway empties the
 * stock of debris and remembers the amount, and OpenSeparatorMenu gives it back.
 */
namespace Level.Tutorial;

using Level.Bonuses;
using Quorvel.Game.Resources;
using Quorvel.Utils.Tags;
using TaskMenu = Level.ContextMenu.ContextMenu;

public sealed partial class TutorialUI
{
    /// <summary>
    /// Set only between the taking and the giving back, so null means that nothing is owed.
    /// </summary>
    private Resource? debrisResource;
    private int debrisResourceCount;
    private bool isFirstSubstract = true;

    /// <summary>
    /// The count is a change, not a new total, and a resource that is not in the game is passed
    /// over.
    /// </summary>
    private static void Grant(string resourceName, int count)
    {
        if (ResourceMarket.GetResourceInGame(resourceName) is { } resource) ResourceMarket.SaveResource(resource, count);
    }

    /// <summary>
    /// What a step does as it opens. The first tag that matches decides. A tag that <see cref="TutorialTags.InterfaceMarkers"/>
    /// ties to a marker, and that has no line of its own here, points at what carries the marker from the left.
    /// </summary>
    private void RunBuiltInBehaviour(TagCollection tags)
    {
        bool Has(params string[] any) => tags.HasIntersection(any);

        // The order of these branches decides, not that of the step's tags: one tagged both Goals
        // and OnlyText points at the goals and is not hidden. A tag that no branch names, such as
        // Kitchen, falls to the last one, which points at the objects that carry it. Empty does
        // nothing at all.
        if (Has(TutorialTags.SARDogBase)) InitArrowsPositions(tags);
        else if (Has(TutorialTags.Workshop1, TutorialTags.KitchenResource)) PointAndGrant(tags, (ResourceNames.Mre, 40));
        else if (Has(TutorialTags.Goals)) PointAtInterface(TutorialTags.Goals, Bearing.Above(150));
        else if (Has(TutorialTags.Workshop, TutorialTags.DestroyWorkshop, TutorialTags.StartConvertWorkshop))
            InitArrowsPositionsContextMenu(Bearing.Above(100));
        else if (Has(TutorialTags.BuildKitchen, TutorialTags.BuildSeparator, TutorialTags.BuildHQ))
            InitArrowsPositionsContextMenu(Bearing.Below(100));
        else if (Has(TutorialTags.UpgradeKitchen1)) InitArrowsPositionsContextMenu(Bearing.RightOf(100));
        else if (Has(TutorialTags.ProgressBar)) PointBriefly(TutorialTags.ProgressBar, Bearing.Below(50), seconds: 5);
        else if (Has(TutorialTags.SubstractResources)) TakeDebrisAway();
        else if (Has(TutorialTags.DebrisAndGirders))
            PointBriefly(TutorialTags.DebrisAndGirders, Bearing.Below(100), seconds: 3);
        else if (Has(TutorialTags.BonusAdrenaline)) PointAtInterface(TutorialTags.BonusAdrenaline, Bearing.LeftOf(100));
        else if (Has(TutorialTags.BonusOvertime)) PointAtInterface(TutorialTags.BonusOvertime, Bearing.LeftOf(100));
        else if (Has(TutorialTags.BonusThereIsStill)) RevealThirdBonus();
        else if (Has(TutorialTags.Separator)) OpenSeparatorMenu(tags);
        else if (Has(TutorialTags.ConstructionSite2)) PointAndGrant(tags, (ResourceNames.Debris, 50));
        else if (Has(TutorialTags.ConstructionSite3)) PointAndGrant(tags, (ResourceNames.Debris, 30), (ResourceNames.Mre, 30));
        else if (Has(TutorialTags.BuildVehicleHangar, TutorialTags.FallingTrain, TutorialTags.WaterTank, TutorialTags.Harbour,
            TutorialTags.VictimDrown)) InitArrowsPositions(tags);
        else if (Has(TutorialTags.OnlyText)) HideTutorial();
        else if (tags.FirstOrDefault(TutorialTags.InterfaceMarkers.ContainsKey) is { } marked)
            PointAtInterface(marked, Bearing.LeftOf(100));
        else if (!Has(TutorialTags.Empty)) InitArrowsPositions(tags);
    }

    /// <summary>
    /// Grants are made one by one: ConstructionSite3 adds 30 Debris, then 30 Mre.
    /// </summary>
    private void PointAndGrant(TagCollection tags, params ReadOnlySpan<(string Resource, int Count)> grants)
    {
        InitArrowsPositions(tags);
        foreach (var (resource, count) in grants) Grant(resource, count);
    }

    /// <summary>
    /// The step ends by itself after the given seconds, through the routine kept in _autoClose.
    /// </summary>
    private void PointBriefly(string tag, Bearing bearing, float seconds)
    {
        PointAtInterface(tag, bearing);
        _autoClose = StartRoutine(HideTutorialAfterTime(seconds));
    }

    private void TakeDebrisAway()
    {
        // A second taking would overwrite the remembered amount with whatever is in stock by then.
        if (!isFirstSubstract) return;

        isFirstSubstract = false;
        debrisResource = ResourceMarket.GetResourceInGame(ResourceNames.Debris);
        if (debrisResource is not null)
        {
            // Given a resource instead of a name, this overload returns the amount held. With 35
            // in stock, -35 is saved now and 35 later.
            debrisResourceCount = ResourceMarket.GetResourceInGame(debrisResource);
            ResourceMarket.SaveResource(debrisResource, -debrisResourceCount);
        }

        // The step has nothing to show, so it closes at once, even if the game has no debris.
        HideTutorial();
    }

    private void OpenSeparatorMenu(TagCollection tags)
    {
        CollectTargets(tags);
        // The ring has to open before the arrows are set, because they are matched to its entries.
        // Only the first object found is used.
        if (_levelObjects is [var first, ..]) TaskMenu.Registered?.ShowContextMenu(first);
        if (debrisResource is not null) ResourceMarket.SaveResource(debrisResource, debrisResourceCount);
        // Prevents a second visit from giving the debris again.
        debrisResource = null;
        InitArrowsPositionsContextMenu(Bearing.Above(100));
    }

    private void RevealThirdBonus()
    {
        // This comes first because the searches below do not find the button while it is inactive;
        // the detector holds a direct reference to it.
        Scene.Find<ThereIsStillDetectorTutor>()?.thereIsStill.SetActive(true);
        Scene.Find<ThereIsStill>()?.Get<BonusButton>()?.SetStateReady();
        PointAtInterface(TutorialTags.BonusThereIsStill, new Bearing(new Vector2(50, 40), 90));
    }
}
