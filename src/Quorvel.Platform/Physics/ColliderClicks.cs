namespace Quorvel.Platform.Physics;

/// <summary>Hears a press on a collider of its object, unless the interface or a clickable collider in front takes it.</summary>
public interface IColliderClickHandler
{
    void OnColliderClick();
}
