namespace Map;

using Profile;
using Shell.Privacy;
using Windows;

/// <summary>Offers the rating prompt to a player who has come far enough to have an opinion, once the map's news is read.
/// </summary>
public sealed class RateUsOffer : Component
{
    [Designer(Required = true)] private RateUsWindow _prompt = null!;
    [Designer(Required = true)] private string _afterLevel = "";

    protected override void OnStart()
    {
        if (TidewatchPlayerProfile.Active.HasWon(_afterLevel)) StartRoutine(Offer());
    }

    private IEnumerator<Wait> Offer()
    {
        yield return Wait.Until(() => !PopUp.IsAnyShown);
        _prompt.ShowRateUs();
    }
}
