namespace Quorvel.Platform.Ui.Debugging;

public sealed record DebugStyle(Color TextColor)
{
    public static readonly DebugStyle Default = new(Color.White);

    /// <summary>In pixels of the screen.</summary>
    public float FontSize { get; init; } = 13;
}
