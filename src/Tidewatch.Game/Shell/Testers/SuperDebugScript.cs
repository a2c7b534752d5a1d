/*
 * Writes the object's name and the step to the log for each step whose flag is set in the
 * designer. The life cycle methods all go through Report, which drops the steps that are not
 * wanted.
 */
namespace Shell.Testers;

/// <summary>Logs the chosen steps of its object's life.</summary>
public sealed class SuperDebugScript : Component
{
    [Designer] private bool _awake;
    [Designer] private bool _start;
    [Designer] private bool _enable;
    [Designer] private bool _disable;
    [Designer] private bool _destroy;

    protected override void OnCreate() => Report(_awake, "awake");

    protected override void OnStart() => Report(_start, "start");

    protected override void OnEnable() => Report(_enable, "onEnable");

    protected override void OnDisable() => Report(_disable, "onDisable");

    protected override void OnDestroy() => Report(_destroy, "destroy");

    private void Report(bool isWanted, string step)
    {
        if (isWanted) Log.Info($"{Name}: {step}");
    }
}
