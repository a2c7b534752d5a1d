namespace Level;

using Quorvel.Common.Events;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Game.NavGraph;
using Quorvel.Game.Resources;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

/// <summary>The icon of an <see cref="UpgradeIndicatorDrawer"/>. It keeps the look that its template gives it.</summary>
public sealed class UpgradeIndicator : Component
{
    [Designer] public Image? Image { get; init; }
    [Designer] public Sprite? ActiveSprite { get; init; }
    [Designer] public Sprite? InactiveSprite { get; init; }

    public LevelObject? LevelObject { get; private set; }

    public WorkComponent? WorkComponent { get; private set; }

    public void SetLevelObject(LevelObject levelObject) =>
        (LevelObject, WorkComponent) = (levelObject, levelObject.Get<WorkComponent>());

    /// <summary>Changes nothing, whatever the roads and the stock are like.</summary>
    public void UpdateImage() { }

    protected override void OnEnable()
    {
        this.ListenUntilDisabled<NavGraphEvent>(_ => UpdateImage());
        this.ListenUntilDisabled<ResourceValueEvent>(_ => UpdateImage());
    }
}
