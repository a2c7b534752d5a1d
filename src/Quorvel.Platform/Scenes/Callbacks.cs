namespace Quorvel.Platform.Scenes;

public sealed class Callbacks;
