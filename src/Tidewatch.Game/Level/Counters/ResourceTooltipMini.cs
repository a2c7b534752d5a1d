/*
 * Opens the inherited card with just its head and one source line.
 */
namespace Level.Counters;

public sealed class ResourceTooltipMini : CounterTooltip<ResourceTooltipMini>
{
    public void Show(SpriteKeyPair head, SpriteKeyPair from, SceneObject targetTransform) => Open(head, from, targetTransform);
}
