namespace Quorvel.Game.Resources;

using Quorvel.Platform.Drawing;

/// <summary>Anything that a level counts.</summary>
public class Resource : Asset
{
    [Designer] private bool _persistent;
    [Designer] private Sprite[] _sprite = [];

    /// <summary>The count lives in the player's profile, under this asset's name, instead of in the level.</summary>
    public bool Persistent => _persistent;

    public IReadOnlyList<Sprite> Sprite => _sprite;
}
