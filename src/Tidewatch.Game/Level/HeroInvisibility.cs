/*
 * Switches off the renderers gathered once at creation, those of inactive children included, while
 * the hero is inside the zone, and on again outside.
 */
namespace Level;

using Level.Behaviours;
using Quorvel.Platform.Drawing;

public sealed class HeroInvisibility : ZoneVisitor
{
    private List<Renderer> _renderers = [];

    protected override string ZoneTag => "Invisibility";

    protected override void OnCreate() => _renderers = SceneObject.GetAllInChildren<Renderer>(includeInactive: true);

    protected override void SetInside(bool isInside)
    {
        foreach (var renderer in _renderers) renderer.Enabled = !isInside;
    }
}
