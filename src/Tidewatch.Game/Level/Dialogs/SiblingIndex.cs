namespace Level.Dialogs;

using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Debugging;

/// <summary>Moves its object one place from where it was last drawn, however often it is asked within a frame.</summary>
public sealed class SiblingIndex : Component, IDebugView
{
    private int index;

    public void OnDebugUi() => index = SceneObject.SiblingIndex;

    public void UpIndex() => SceneObject.SiblingIndex = index + 1;

    public void DownIndex() => SceneObject.SiblingIndex = index - 1;
}
