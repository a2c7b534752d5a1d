namespace Quorvel.Platform.Physics;

using Quorvel.Platform.Drawing;
using Quorvel.Platform.Input;
using Quorvel.Platform.Ui;
using Quorvel.Platform.Ui.Events;

/// <summary>Hears a press on a collider of its object, unless the interface or a clickable collider in front takes it.</summary>
public interface IColliderClickHandler
{
    void OnColliderClick();
}

internal static class ColliderClicks
{
    public static void Dispatch()
    {
        if (!Mouse.WasPressed || Pointer.IsOverInterface || Camera.Main is not { } camera) return;

        List<Collider> hits = [];
        Colliders.CastPoint(camera.ScreenToWorld(Mouse.Position), hits);
        if (hits.Find(hit => hit.Get<IColliderClickHandler>() is not null) is not { } clicked) return;

        foreach (var handler in clicked.SceneObject.GetAll<IColliderClickHandler>())
            Log.Guard(handler, static handler => handler.OnColliderClick());
    }
}
