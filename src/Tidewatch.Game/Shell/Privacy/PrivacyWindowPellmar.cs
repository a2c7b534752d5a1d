namespace Shell.Privacy;

/// <summary>The publisher's own privacy terms.</summary>
public sealed class PrivacyWindowPellmar : Component
{
    public Callbacks OnAccept { get; } = new();

    [Callable]
    public void Agree() => OnAccept.Invoke();
}
