namespace Quorvel.Game.Level;

using Quorvel.Platform.Drawing;

/// <summary>Chooses which part of a level a screen narrower than 16:9 shows: -1 its left edge, 1 its right.</summary>
public sealed class LevelCameraCenter : Component
{
    [Designer] private float _cameraOffset;

    protected override void OnCreate()
    {
        if (Camera.Main is not { } camera) return;

        var height = 2.0 * camera.HalfHeight;
        var hiddenWidth = (float)(height * 16 / 9 - height * camera.Aspect);
        camera.Position = camera.Position with { X = _cameraOffset * hiddenWidth * 0.5f };
    }
}
