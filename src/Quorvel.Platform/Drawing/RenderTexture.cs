namespace Quorvel.Platform.Drawing;

using Quorvel.Platform.Content;

/// <summary>The picture that an off-screen camera draws into.</summary>
public sealed class RenderTexture : Asset
{
    /// <summary>In pixels.</summary>
    [Designer(Shorthand = true)] public Vector2 Size { get; private set; } = new(256);

    internal Sprite Picture => field ??= new Sprite(Name, Size, new Vector2(0.5f));
}
