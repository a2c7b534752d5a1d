namespace TimeManagerEngine;

/// <summary>Marks the object that holds a map's picture.</summary>
public sealed class RenderBackground : Component;
