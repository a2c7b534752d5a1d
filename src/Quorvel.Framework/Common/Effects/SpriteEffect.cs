namespace Quorvel.Common.Effects;

using Quorvel.Platform.Drawing;

/// <summary>An effect on its object's sprite that moves on at the end of each frame while it is enabled.</summary>
[Requires<SpriteRenderer>]
public abstract class SpriteEffect : Component
{
    private SpriteRenderer? _renderer;
    private Routine? _effectCoroutine;

    protected SpriteRenderer Renderer => _renderer ??= Require<SpriteRenderer>();

    protected abstract void Advance();

    protected override void OnEnable() => _effectCoroutine = StartRoutine(Run());

    protected override void OnDisable() => _effectCoroutine?.Stop();

    private IEnumerator<Wait> Run()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Advance();
        }
    }
}
