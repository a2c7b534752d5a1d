using Level.Bonuses;
using Quorvel.Game.Resources;
using Quorvel.Utils.Tags;
using TaskMenu = Level.ContextMenu.ContextMenu;

namespace Level.Tutorial;

public sealed partial class TutorialUI
{
    private Resource? debrisResource;
    private int debrisResourceCount;
    private bool isFirstSubstract = true;

    private static void Grant(string resourceName, int count)
    {
        if (ResourceMarket.GetResourceInGame(resourceName) is { } resource) ResourceMarket.SaveResource(resource, count);
    }

    /// <summary>What a step does as it opens. The first tag that matches decides.</summary>
    private void RunBuiltInBehaviour(TagCollection tags)
    {
        bool Has(params string[] any) => tags.HasIntersection(any);

        if (Has("SARDogBase")) InitArrowsPositions(tags);
        else if (Has("Workshop1", "KitchenResource")) PointAndGrant(tags, ("MRE", 40));
        else if (Has("Goals")) InitArrowsPositionsUI<LevelGoalsContainer>(Bearing.Above(150));
        else if (Has("Workshop", "DestroyWorkshop", "StartConvertWorkshop")) InitArrowsPositionsContextMenu(Bearing.Above(100));
        else if (Has("BuildKitchen", "BuildSeparator", "BuildHQ")) InitArrowsPositionsContextMenu(Bearing.Below(100));
        else if (Has("UpgradeKitchen1")) InitArrowsPositionsContextMenu(Bearing.RightOf(100));
        else if (Has("ProgressBar")) PointBriefly<WoodProgressBar>(Bearing.Below(50), seconds: 5);
        else if (Has("SubstractResources")) TakeDebrisAway();
        else if (Has("DebrisAndGirders")) PointBriefly<DebrisAndGirders>(Bearing.Below(100), seconds: 3);
        else if (Has("BonusAdrenaline")) InitArrowsPositionsUI<BonusButton>(Bearing.LeftOf(100));
        else if (Has("BonusOvertime")) InitArrowsPositionsUI<Overtime>(Bearing.LeftOf(100));
        else if (Has("BonusThereIsStill")) RevealThirdBonus();
        else if (Has("Separator", "StartSeparator")) OpenSeparatorMenu(tags);
        else if (Has("ConstructionSite2")) PointAndGrant(tags, ("Debris", 50));
        else if (Has("ConstructionSite3")) PointAndGrant(tags, ("Debris", 30), ("MRE", 30));
        else if (Has("BuildVehicleHangar", "FallingTrain", "WaterTank", "Harbour", "VictimDrown")) InitArrowsPositions(tags);
        else if (Has("OnlyText")) HideTutorial();
        else if (!Has("Empty")) InitArrowsPositions(tags);
    }

    private void PointAndGrant(TagCollection tags, params ReadOnlySpan<(string Resource, int Count)> grants)
    {
        InitArrowsPositions(tags);
        foreach (var (resource, count) in grants) Grant(resource, count);
    }

    private void PointBriefly<T>(Bearing bearing, float seconds) where T : Component
    {
        InitArrowsPositionsUI<T>(bearing);
        _autoClose = StartRoutine(HideTutorialAfterTime(seconds));
    }

    private void TakeDebrisAway()
    {
        if (!isFirstSubstract) return;

        isFirstSubstract = false;
        debrisResource = ResourceMarket.GetResourceInGame("Debris");
        if (debrisResource is not null)
        {
            debrisResourceCount = ResourceMarket.GetResourceInGame(debrisResource);
            ResourceMarket.SaveResource(debrisResource, -debrisResourceCount);
        }

        HideTutorial();
    }

    private void OpenSeparatorMenu(TagCollection tags)
    {
        CollectTargets(tags);
        if (_levelObjects is [var first, ..]) TaskMenu.Registered?.ShowContextMenu(first);
        if (debrisResource is not null) ResourceMarket.SaveResource(debrisResource, debrisResourceCount);
        debrisResource = null;
        InitArrowsPositionsContextMenu(Bearing.Above(100));
    }

    private void RevealThirdBonus()
    {
        Scene.Find<ThereIsStillDetectorTutor>()?.thereIsStill.SetActive(true);
        Scene.Find<ThereIsStill>()?.Get<BonusButton>()?.SetStateReady();
        InitArrowsPositionsUI<ThereIsStill>(new Bearing(new Vector2(50, 40), 90));
    }
}
