/*
 * Gives the highlighted renderers a gradient material and moves its band in sweeps of 50 frames.
 * ShowAdvancedMaterial starts the Glow routine, which waits, takes one of four places shared by
 * the instances, sweeps, gives the place back and waits again. HideAdvancedMaterial and OnDisable
 * end it and restore the plain material. Within this class the shared count changes through
 * SetGlowing, which keeps it in step with _glow.
 */
namespace Level;

using Quorvel.Platform.Drawing;

/// <summary>A highlight over which a band of light passes now and then. Only a few objects of a level glow at once.</summary>
public sealed class AdvancedHighlight : Highlight
{
    private const int MostGlows = 4;
    private const float RetrySeconds = 15;
    private const float SweepReach = 10;
    private const int SweepFrames = 50;

    private static readonly PerRun<int> Glows = new();
    private static readonly int Offset = Material.PropertyId("_Offset");
    private static readonly int Opacity = Material.PropertyId("_Opacity");
    private static readonly int GradientTiling = Material.PropertyId("_Gradient_tiling");
    private static readonly int GradienOffset = Material.PropertyId("_Gradien_offset");
    private static readonly int Rotation = Material.PropertyId("_Rotation");
    private static readonly int Tiling = Material.PropertyId("_Tiling");

    [Designer(Required = true)] private Material _advancedMaterial = null!;
    [Designer(Required = true)] private Renderer _boundingRenderer = null!;
    [Designer] private float _gradientOpacity = 0.5f;
    [Designer] private Vector2 _gradientTiling = new(1, 12);
    [Designer] private float _gradientRotation = 60;
    [Designer] private bool _glowsFromStart;

    private Routine? _glowRoutine;
    private bool _glow;

    /// <summary>The sweeps that are running in the level.</summary>
    public static int ConcurrentGlows { get => Glows.Value; set => Glows.Value = Math.Max(0, value); }

    [Callable]
    public void ShowAdvancedMaterial()
    {
        StopGlow();
        UpdateGlow(SweepAt(0));
        _glowRoutine = StartRoutine(Glow());
    }

    [Callable]
    public void HideAdvancedMaterial()
    {
        StopGlow();
        SetMaterial(HighlightMaterial);
    }

    public void UpdateGlow(Vector4 gradientOffset)
    {
        SetMaterial(_advancedMaterial);
        var frame = _boundingRenderer.Bounds;
        foreach (var renderer in Renderers)
        {
            var (bounds, material) = (renderer.Bounds, renderer.Material!);
            // Tiling is the share of the bounding frame that this renderer covers, and offset is
            // where its lower corner lies in that frame, so one band runs across all the pieces.
            // With a frame 10 wide centred on 0 and a piece 2 wide centred on 3, tiling is 0.2 and
            // offset is 0.4 + 0.3 = 0.7.
            var tiling = bounds.Size / frame.Size;
            var offset = (Vector2.One - tiling) / 2 - (frame.Center - bounds.Center) / frame.Size;
            material.SetVector(Tiling, tiling.AsVector4());
            material.SetVector(Offset, offset.AsVector4());
            material.SetFloat(Opacity, _gradientOpacity);
            material.SetVector(GradientTiling, _gradientTiling.AsVector4());
            material.SetVector(GradienOffset, gradientOffset);
            material.SetFloat(Rotation, _gradientRotation);
        }
    }

    protected override void OnStart()
    {
        if (_glowsFromStart) ShowAdvancedMaterial();
    }

    // An object that is picked up in the middle of its sweep must not keep its place among those that glow.
    protected override void OnDisable() => HideAdvancedMaterial();

    /// <summary>
    /// Runs from -10 at frame 0 through 0 at frame 25 to 10 at frame 50. The cast to float keeps
    /// the division from rounding down to 0.
    /// </summary>
    private static Vector4 SweepAt(int frame) => new(0, float.Lerp(-SweepReach, SweepReach, (float)frame / SweepFrames), 0, 0);

    private IEnumerator<Wait> Glow()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(5f, 30f));
            while (ConcurrentGlows >= MostGlows) yield return Wait.Seconds(RetrySeconds);

            // No yield lies between the check above and this claim, so another routine cannot take
            // the last place in between.
            SetGlowing(true);
            for (var frame = 1; frame <= SweepFrames; frame++)
            {
                yield return Wait.EndOfFrame;
                UpdateGlow(SweepAt(frame));
            }

            SetGlowing(false);
            yield return Wait.Seconds(Dice.Range(20f, 30f));
        }
    }

    /// <summary>
    /// A stopped routine never reaches its own SetGlowing(false), so the place is given back here.
    /// </summary>
    private void StopGlow()
    {
        _glowRoutine?.Stop();
        SetGlowing(false);
    }

    private void SetGlowing(bool glow)
    {
        // Counting changes alone lets StopGlow run twice, or before any sweep, without giving away
        // another object's place.
        if (glow != _glow) ConcurrentGlows += glow ? 1 : -1;
        _glow = glow;
    }
}
