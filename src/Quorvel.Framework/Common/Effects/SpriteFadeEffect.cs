/*
 * Shows the outgoing sprite on a child object's renderer while the incoming one appears on the
 * object's own. The base class calls Advance at the end of each frame, which spots a changed
 * sprite by comparing it with the remembered one. TransitionProgress then sets opposite opacities
 * until the child is hidden again.
 */
namespace Quorvel.Common.Effects;

using Quorvel.Platform.Animation;
using Quorvel.Platform.Drawing;

/// <summary>Cross-fades a change of sprite. The animation that changes it runs the progress from 0 to 1.</summary>
public sealed class SpriteFadeEffect : SpriteEffect
{
    private SpriteRenderer _effectRenderer = null!;
    private Sprite? _targetSprite;
    [Designer] private float _transitionProgress = 1;
    private Animator? _animator;

    public float TransitionProgress { get => _transitionProgress; set => _transitionProgress = value; }

    protected override void OnCreate()
    {
        _animator = SceneObject.GetInParents<Animator>();
        _transitionProgress = 1;
        var child = new SceneObject("FadeEffect", SceneObject);
        child.SetActive(false);
        _effectRenderer = child.Add<SpriteRenderer>();
        _effectRenderer.SortingLayer = Renderer.SortingLayer;
        _effectRenderer.SortingOrder = Renderer.SortingOrder;
    }

    protected override void OnEnable()
    {
        _effectRenderer.SceneObject.SetActive(false);
        // Remembering the current sprite keeps the mere enabling from counting as a change.
        _effectRenderer.Sprite = _targetSprite = Renderer.Sprite;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Renderer.Color = Color.White;
        _effectRenderer.SceneObject.SetActive(false);
    }

    protected override void Advance()
    {
        // In the frame of a change the progress may still be 1 from the last fade, so the child is
        // hidden only in a frame without one.
        var hasChanged = Renderer.Sprite != _targetSprite;
        if (hasChanged)
        {
            (_effectRenderer.Sprite, _targetSprite) = (_targetSprite, Renderer.Sprite);
            _effectRenderer.SceneObject.SetActive(true);
        }

        if (TransitionProgress < 1)
        {
            // At a progress of 0.25 the new sprite has an opacity of 0.25 and the old one 0.75.
            _effectRenderer.SortingOrder = Renderer.SortingOrder;
            Renderer.Color = Renderer.Color.WithAlpha(TransitionProgress);
            _effectRenderer.Color = _effectRenderer.Color.WithAlpha(1 - TransitionProgress);
        }
        else if (!hasChanged && _effectRenderer.SceneObject.IsSwitchedOn)
        {
            // The last step of a fade falls short of 1, and must not leave the sprite translucent for good.
            Renderer.Color = Renderer.Color.WithAlpha(1);
            _effectRenderer.SceneObject.SetActive(false);
        }
    }
}
