using Profile;
using Quorvel.Platform.Ui;

namespace Level.Meta;

/// <summary>Keeps the shop shut until the third level is won.</summary>
public sealed class MetaButton : Component
{
    protected override void OnEnable() =>
        Require<Button>().Interactable = TidewatchPlayerProfile.Active.GetLevelResult("Level 3").Complete;
}
