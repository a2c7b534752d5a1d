namespace Quorvel.Platform.Ui.Debugging;

/// <summary>A component that describes its part of the debug interface anew in every frame in which it is active.</summary>
public interface IDebugView
{
    void OnDebugUi();
}
