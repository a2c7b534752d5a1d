namespace Map;

using Profile;
using Quorvel.Common.Events;
using Quorvel.Platform.Ui;

/// <summary>Shows the sum that the stars gate looks at.</summary>
[Requires<Label>]
public sealed class TotalStarsText : Component
{
    protected override void OnEnable()
    {
        this.ListenUntilDisabled<LevelUnlockEvent>(_ => Redraw());
        Redraw();
    }

    private void Redraw() => Require<Label>().Text = $"{TidewatchPlayerProfile.Active.TotalStarsCount}";
}
