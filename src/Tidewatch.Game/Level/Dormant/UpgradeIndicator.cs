using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Work;
using Quorvel.Platform.Drawing;
using Quorvel.Platform.Ui;

namespace Level;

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
}
