namespace Quorvel.Platform.Ui;

/// <summary>What lies below this object is seen, and found by the pointer, only inside its box.</summary>
public sealed class Mask : UiComponent;
