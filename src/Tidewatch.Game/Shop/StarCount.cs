namespace Shop;

using Profile;
using Quorvel.Platform.Ui;

/// <summary>Shows the coins in its object's label, and how far the stars have come towards the next.</summary>
[Requires<Label>]
public sealed class StarCount : Component
{
    [Designer(Required = true)] private Image fillImage = null!;
    [Designer(Required = true)] private Label _progressText = null!;

    private Label? _text;

    public void UpdateDisplay()
    {
        var profile = TidewatchPlayerProfile.Active;
        (_text ??= Require<Label>()).Text = $"{profile.MetaMoney}";
        _progressText.Text = $"{profile.Stars}/{MetaShop.StarsPerCoin}";
        SetFillValue(profile.Stars);
    }

    public void SetFillValue(int stars) => fillImage.Filled = stars / (float)MetaShop.StarsPerCoin;

    protected override void OnEnable() => UpdateDisplay();
}
