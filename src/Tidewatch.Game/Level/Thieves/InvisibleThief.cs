/*
 * Gives ZoneVisitor the tag of the zone to watch, and switches a child animator between two
 * animations as SetInside reports inside or outside. The two sealed classes only give each kind a
 * component type.
 */
namespace Level.Thieves;

using Level.Behaviours;
using Quorvel.Platform.Animation;

/// <summary>A thief who dives out of sight in water.</summary>
public abstract class InvisibleThief : ZoneVisitor
{
    [Designer] private string stateInvisible = "Water";
    [Designer] private string atBaseAnimation = "AtBase";
    [Designer] private string runArrestAnimation = "RunArrest";
    private Animator? animator;

    protected override string ZoneTag => stateInvisible;

    protected override void OnStart() => animator = SceneObject.GetInChildren<Animator>();

    /// <summary>
    /// Without an animator among the children this does nothing.
    /// </summary>
    protected override void SetInside(bool isInside) => animator?.Play(isInside ? atBaseAnimation : runArrestAnimation);
}

public sealed class InvisibleAnimal : InvisibleThief;

public sealed class InvisibleMarauder : InvisibleThief;
