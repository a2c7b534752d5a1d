namespace Quorvel.Game.Level;

using Quorvel.Platform.Physics;

/// <summary>Catches the pointer wherever no level object does.</summary>
public sealed class Background : Component, IOnLevelMouseHandler
{
    public int GetMouseHandlerPriority() => 0;

    protected override void OnEnable() => (Get<PolygonCollider>() ?? SceneObject.Add<PolygonCollider>()).IsTrigger = true;
}
