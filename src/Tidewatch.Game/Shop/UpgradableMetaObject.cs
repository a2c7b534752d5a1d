/*
 * Shows one look of a map object according to a purchase level kept in a persistent resource, and
 * sells the next. OnStart decides once whether the object is unlocked and hides it if not. Upgrade
 * checks, pays, saves the new level and then calls UpdateState, which reads that saved level back.
 */
namespace Shop;

using Level;
using Profile;
using Quorvel.Game.Resources;

/// <summary>An object of the map with three looks, of which the second and third are bought with a persistent resource.</summary>
public sealed class UpgradableMetaObject : Component
{
    /// <summary>
    /// The highest level, counted from 0, so gameObjects holds looks 0 to 2 and prices needs
    /// entries 0 and 1.
    /// </summary>
    private const int TopLevel = 2;

    /// <summary>The level whose completion reveals it; 0 for none.</summary>
    [Designer] private int unlock;
    [Designer(Required = true)] private Resource resource = null!;
    [Designer(Required = true)] private List<SceneObject> gameObjects = [];
    [Designer(Required = true)] private List<int> prices = [];
    [Designer(Required = true)] private Resource moneyResource = null!;
    private int money;
    private bool isUnlocked;

    private int LevelsBought => ResourceMarket.GetPersistentResource(resource);

    public void UpdateState()
    {
        for (var level = 0; level < gameObjects.Count; level++) gameObjects[level].SetActive(level == LevelsBought);
    }

    [Callable]
    public void Upgrade()
    {
        var level = LevelsBought;
        money = ResourceMarket.GetPersistentResource(moneyResource);
        // The order matters: the level test comes before prices[level], which has no entry to
        // offer at the top level.
        var refusal = !isUnlocked ? "Locked"
            : level >= TopLevel ? "Its max level"
            : money < prices[level] ? "U haven't money"
            : null;
        if (refusal is not null)
        {
            Log.Error(refusal);
            return;
        }

        // With 150 money and a price of 100 at level 0, this stores 50 money and level 1, and look
        // 1 replaces look 0.
        money -= prices[level];
        ResourceMarket.SavePersistentResource(moneyResource.Name, money);
        ResourceMarket.SavePersistentResource(resource.Name, level + 1);
        UpdateState();
        Log.Info($"{Name} upgraded!");
        Log.Info($"U have {money} money");
    }

    protected override void OnStart()
    {
        isUnlocked = unlock == 0 || TidewatchPlayerProfile.Active.HasWon(TidewatchLevel.SceneNameOf(unlock));
        SceneObject.SetActive(isUnlocked);
        if (isUnlocked) UpdateState();
    }
}
