namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Content;
using Quorvel.Platform.Scenes;

/// <summary>An upright view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> EnabledCameras = new(() => []);

    /// <summary>The camera that draws on the screen: the first enabled one without a target.</summary>
    public static Camera? Main => All.Find(static camera => camera.Target is null);

    /// <summary>Half the view's height, in units.</summary>
    [Designer] public float HalfHeight { get; set; } = 5.4f;

    /// <summary>On a screen too narrow to show this many units across, the view grows until it does.</summary>
    [Designer] public float MinimumWidth { get; set; }

    [Designer] public Color Background { get; set; } = Color.Clear;

    /// <summary>What it draws into instead of the screen.</summary>
    [Designer] public RenderTexture? Target { get; set; }

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The part of the world that it sees.</summary>
    public Rect View
    {
        get
        {
            var size = PixelSize / PixelsPerUnit;
            var corner = Position - size / 2;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    internal static List<Camera> All => EnabledCameras.Value;

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(WorldToScreen(Vector2.Zero));

    private Vector2 PixelSize => Target?.Size ?? Screen.Size;

    private float PixelsPerUnit => MathF.Min(PixelSize.Y / (2 * HalfHeight), PixelSize.X / MinimumWidth);

    public Vector2 WorldToScreen(Vector2 world) => (world - Position) * PixelsPerUnit + PixelSize / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - PixelSize / 2) / PixelsPerUnit + Position;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
