/*
 * Fades a shader value on a level object's sprites up and down. Mouse events and the pulse at
 * level start only choose a direction through StartHighlight and StopHighlight; OnUpdate then
 * moves the value frame by frame and hands it to Write whenever it differs from the one last
 * written. OnCreate gathers the renderers first, since both the material and the value go to them.
 * Subclasses can change which renderers are used, when a highlight is due and how it starts or
 * stops.
 */
namespace Level;

using Ferrow.SideQuests;
using Quorvel.Common.Events;
using Quorvel.Game.Level;
using Quorvel.Game.LevelObject;
using Quorvel.Platform.Drawing;

/// <summary>Brightens a level object while the pointer is over it and it has something to offer.</summary>
public class Highlight : Component
{
    public const float HighlightSpeed = 1;

    private const float FullHighlight = 0.2f;
    private const int Pulses = 3;
    private const float PulseSeconds = 0.5f;
    private static readonly int _propertyId = Material.PropertyId("_hl_value");

    [Designer(Required = true, Shorthand = true)] private Material _highlightMaterial = null!;
    [Designer] private float _delayInitialize;
    [Designer] private SceneObject? _target;

    private SpriteRenderer[] _renderers = [];
    private float _currentHighlight;
    private float _shownHighlight;
    private float _currentDelay;
    /// <summary>
    /// 1 fades up and -1 fades down. It is 0 only until the first request, and until then OnUpdate
    /// has nothing to do.
    /// </summary>
    private int _destinationHighlight;
    private bool _isInitialized;

    public ReadOnlySpan<SpriteRenderer> Renderers => _renderers;

    public Material HighlightMaterial => _highlightMaterial;

    public virtual SpriteRenderer[] GetRenderers() => RenderersOf(SceneObject);

    public virtual void StartHighlight() => _destinationHighlight = 1;

    public virtual void StopHighlight() => _destinationHighlight = -1;

    public virtual bool NeedsHighlight(LevelObject levelObject) =>
        levelObject.SceneObject == SceneObject && levelObject.CurrentState is { Tasks.Count: > 0 };

    protected override void OnCreate()
    {
        _renderers = _target is null ? GetRenderers() : RenderersOf(_target);
        // Without a renderer the object never listens, so it neither reacts to the pointer nor
        // pulses.
        if (_renderers.Length == 0) return;

        SetMaterial(_highlightMaterial);
        this.ListenUntilDestroyed<LevelMouseEvent>(OnMouseEvent);
        this.ListenUntilDestroyed<LevelEvent>(OnLevelEvent);
    }

    protected override void OnUpdate()
    {
        if (_destinationHighlight == 0) return;

        // At speed 1 and a ceiling of 0.2, a full fade takes 0.2 seconds either way.
        var step = Clock.DeltaTime * HighlightSpeed * _destinationHighlight;
        _currentHighlight = Math.Clamp(_currentHighlight + step, 0, FullHighlight);
        // The delay runs only from the first request on. The value keeps moving unseen meanwhile,
        // so after a delay of 1 second the first write can jump straight to 0.2.
        if (_delayInitialize > 0 && _delayInitialize >= _currentDelay) _currentDelay += Clock.DeltaTime;
        else if (_shownHighlight != _currentHighlight) Write(_currentHighlight);
    }

    protected void SetMaterial(Material material)
    {
        foreach (var renderer in _renderers) renderer.Material = material;
        // OnUpdate writes only on a change, so a material swapped in at full highlight would not
        // get the value unless it is written here.
        if (_shownHighlight > 0) Write(_shownHighlight);
    }

    // What a later state switches on must light up too.
    private static SpriteRenderer[] RenderersOf(SceneObject root) =>
        [.. root.GetAllInChildren<SpriteRenderer>(includeInactive: true)];

    private void Write(float value)
    {
        _shownHighlight = value;
        foreach (var renderer in _renderers) renderer.Material?.SetFloat(_propertyId, value);
    }

    private void OnMouseEvent(LevelMouseEvent e)
    {
        if (e.Target is not LevelObject levelObject || TidewatchLevel.Instance is not { Started: true }) return;

        // Leaving does not ask NeedsHighlight, so an object whose tasks ran out under the pointer
        // still fades back.
        if (e.EventSubtype == LevelMouseEventType.MouseOver && NeedsHighlight(levelObject)) StartHighlight();
        else if (e.EventSubtype == LevelMouseEventType.MouseOut && _destinationHighlight > 0) StopHighlight();
    }

    private void OnLevelEvent(LevelEvent e)
    {
        if (e.EventSubtype != LevelEventType.LevelStarted || _isInitialized) return;

        _isInitialized = true;
        if (SceneObject.IsNamedAfter(SideQuestPatterns.Objects.Persistent)) StartRoutine(Pulse());
    }

    private IEnumerator<Wait> Pulse()
    {
        // Each half second outlasts the 0.2 seconds of a fade, so a pulse reaches full and returns
        // to 0; the three take 3 seconds.
        for (var i = 0; i < Pulses; i++)
        {
            StartHighlight();
            yield return Wait.Seconds(PulseSeconds);
            StopHighlight();
            yield return Wait.Seconds(PulseSeconds);
        }
    }
}
