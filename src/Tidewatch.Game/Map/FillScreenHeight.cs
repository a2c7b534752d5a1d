namespace Map;

using Quorvel.Platform.Ui;

/// <summary>Covers the screen with its box, magnified so that what was drawn for 16:9 is as high as a squarer screen.</summary>
[Requires<UiRect>]
public sealed class FillScreenHeight : Component
{
    private UiRect _box = null!;

    protected override void OnEnable()
    {
        _box = Require<UiRect>();
        Fit();
    }

    protected override void OnUpdate() => Fit();

    private void Fit()
    {
        var scale = UiSpace.Size.Y / UiSpace.ReferenceSize.Y;
        SceneObject.LocalScale = new Vector2(scale);
        _box.Size = UiSpace.ReferenceSize with { X = UiSpace.Size.X / scale };
    }
}
