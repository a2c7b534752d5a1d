using Quorvel.Platform.Ui;

namespace Shell;

/// <summary>Makes the button on its object end the run.</summary>
public sealed class QuitButton : Component
{
    protected override void OnCreate() => Require<Button>().OnClick.AddUntilDestroyed(this, () => Application.Quit());
}
