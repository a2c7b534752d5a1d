namespace Quorvel.Game.LevelObject.Components.Work;

/// <summary>A work site like any other; content may use either name.</summary>
public sealed class ExtensibleWorkComponent : WorkComponent;
