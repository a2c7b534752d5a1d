using Profile;
using Shell.Privacy;

namespace Map;

/// <summary>Offers the rating prompt to a player who has come far enough to have an opinion.</summary>
public sealed class RateUsOffer : Component
{
    [Designer(Required = true)] private RateUsWindow _prompt = null!;
    [Designer(Required = true)] private string _afterLevel = "";

    protected override void OnStart()
    {
        if (TidewatchPlayerProfile.Active.HasWon(_afterLevel)) _prompt.ShowRateUs();
    }
}
