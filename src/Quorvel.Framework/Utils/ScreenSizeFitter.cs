namespace Quorvel.Utils;

/// <summary>
/// Marks an object that fills the screen. The camera and the canvas do the fitting, which leaves it nothing to do.
/// </summary>
public sealed class ScreenSizeFitter : Component
{
    public void FitScreen() { }
}
