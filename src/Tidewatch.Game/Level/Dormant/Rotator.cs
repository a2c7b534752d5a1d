namespace Level.Dormant;

using Level.Behaviours;
using Quorvel.Game.LevelObject;
using Quorvel.Game.LevelObject.Components.Runner;
using Quorvel.Platform.Animation;

/// <summary>Turns a model about the vertical axis. Models are flat, so one that faces left is seen mirrored.</summary>
public sealed class Rotator : Component
{
    // Kept for the models that set them. Turning goes by none of these.
    [Designer] public float defRotationY;
    [Designer] public string[] states = [];
    [Designer] public int mask = 1;
    [Designer] public bool isLookingAtCam;
    [Designer] public bool useFormula;

    [Designer] private Vector2 idleRotation;
    [Designer] private bool randomizeAnimation;
    [Designer] private Animator? animator;

    public RunnerComponent? Runner { get; set; }

    public LevelObject? LevelObject { get; private set; }

    /// <summary>In degrees from a to b; negative when their cross product points against the axis.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis)
    {
        var cross = Vector3.Cross(a, b);
        var angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(a, b)));
        return Vector3.Dot(cross, axis) < 0 ? -angle : angle;
    }

    public static void Turn(SceneObject model, float degrees)
    {
        if (MathF.Cos(float.DegreesToRadians(degrees)) < 0) model.LocalScale *= new Vector2(-1, 1);
    }

    public void SetLevelObject(LevelObject levelObject)
    {
        LevelObject = levelObject;
        Randomize(latest: 0.8f);
        if (randomizeAnimation) LookAtCamera();
        levelObject.RefreshState();
    }

    public void LookAtCamera()
    {
        var scale = SceneObject.LocalScale;
        SceneObject.LocalScale = scale with { X = MathF.CopySign(scale.X, idleRotation.X) };
        Randomize(latest: 0.7f);
    }

    private void Randomize(float latest)
    {
        if (randomizeAnimation && animator is not null) RandomizedAnimationStart.Scatter(animator, latest);
    }
}
