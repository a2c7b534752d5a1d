/*
 * Keeps purchases of bonuses in Preferences and activates them. ButtonBuyBonus writes the mark on
 * a click, and BonusesController reads it only in OnEnable, so a purchase made while the
 * controller is enabled waits for its next enabling.
 */
namespace Level.Bonuses;

using Quorvel.Game.Bonuses;
using Quorvel.Platform.Storage;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Controls;

/// <summary>Fires those of its bonuses that a <see cref="ButtonBuyBonus"/> has recorded as bought.</summary>
public sealed class BonusesController : Component
{
    internal const int Bought = 1;

    [Designer(Shorthand = true)] private List<Bonus> bonuses = [];

    protected override void OnEnable()
    {
        // The bonus's name is the storage key, so renaming a bonus loses its stored purchase.
        foreach (var bonus in bonuses.Where(bonus => Preferences.GetInt(bonus.Name) == Bought))
        {
            bonus.Activate();
            Log.Error($"Activate {bonus.Name}");
        }
    }
}

[Requires<Button>]
public sealed class ButtonBuyBonus : Component
{
    [Designer(Required = true, Shorthand = true)] private Bonus bonus = null!;

    protected override void OnEnable() => Require<Button>().OnClick.Add(Buy);

    protected override void OnDisable() => Get<Button>()?.OnClick.Remove(Buy);

    private void Buy() => Preferences.SetInt(bonus.Name, BonusesController.Bought);
}
