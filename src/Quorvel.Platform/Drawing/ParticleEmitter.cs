/*
 * Emits sprites at a steady rate and in timed bursts, and works out their look from their age
 * alone. Each update, Advance moves the emitter's own clock, _time, and has Emit add a particle
 * for each birth that fell within the step. Draw then places the live ones as they are at that
 * time, one sprite after another. Births, _playStart and _lastDeath are readings of that clock and
 * compare only with it. Dead particles stay in the list, skipped when drawn, until ForgetTheDead
 * runs on a full list or the emitter is disabled.
 */
namespace Quorvel.Platform.Drawing;

using System.Runtime.InteropServices;
using Quorvel.Platform.Content;
using Quorvel.Platform.Routines;

/// <summary>Smoke, sparks, rain and the like. A <see cref="Vector2"/> that is no place or size is a range: least, most.</summary>
public sealed class ParticleEmitter : Renderer, IChecked
{
    private readonly List<Particle> _particles = [];

    [Designer(Required = true)] private Sprite[] _sprites = [];
    [Designer] private Burst[] _bursts = [];
    [Designer] private float _duration = 1;
    [Designer] private bool _loop = true;
    [Designer] private bool _playOnEnable = true;
    [Designer] private bool _prewarm;
    [Designer] private bool _destroyWhenDone;
    [Designer] private bool _realTime;
    [Designer] private bool _worldSpace;
    [Designer] private Vector2 _area;
    [Designer] private Vector2 _life = Vector2.One;
    [Designer] private Vector2 _speed;
    [Designer] private float _direction = 90;
    [Designer] private float _spread;
    [Designer] private Vector2 _gravity;
    [Designer] private float _drag;
    [Designer] private float _sway;
    [Designer] private Vector2 _angle;
    [Designer] private Vector2 _spin;
    [Designer] private bool _alignToMotion;
    [Designer] private Vector2 _size = Vector2.One;
    [Designer] private float[] _sizeOverLife = [1];
    [Designer] private Color[] _colorOverLife = [Color.White];

    private SpriteCopy[] _copies = [];
    private uint _draws;
    /// <summary>
    /// Moves only in Advance, so it stands still while nothing is playing.
    /// </summary>
    private double _time;
    private double _playStart;
    private double _lastDeath;
    /// <summary>
    /// The fraction of a particle carried from step to step, so that a low rate still emits: at 10
    /// a second and 60 frames a second, about every sixth frame.
    /// </summary>
    private float _owed;

    /// <summary>Particles a second.</summary>
    [Designer] public float Rate { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it still emits or has particles in flight.</summary>
    public bool IsPlaying => IsEmitting || _time < _lastDeath;

    internal int LiveCount => _particles.Count(particle => particle.Birth + particle.Life > _time);

    protected override Rect LocalBounds => new(-_area.X / 2, -_area.Y / 2, _area.X, _area.Y);

    /// <summary>Starts a cycle, unless it is looping already.</summary>
    [Callable]
    public void Play()
    {
        // A single cycle that is still emitting does start again; what it has in flight stays.
        if (IsEmitting && _loop) return;

        (IsEmitting, _playStart, _owed) = (true, _time, 0);
        // Running the longest life in one step fills a looping emitter as if it had long been on.
        if (_prewarm) Advance(_life.Y);
    }

    /// <summary>Emits no more. What is in flight lives out its life.</summary>
    [Callable]
    public void Stop() => IsEmitting = false;

    /// <summary>
    /// Advance divides by _duration and steps its bursts by it, Appearance divides by a particle's
    /// life, and Between has no element to name in an empty list.
    /// </summary>
    public void Check(ContentCheck check)
    {
        if (_duration <= 0) check.Fault(this, nameof(_duration), "must be above 0");
        if (_life.X <= 0 || _life.Y < _life.X) check.Fault(this, nameof(_life), "must be above 0, the least first");
        if (_sprites.Length == 0) check.Fault(this, nameof(_sprites), "needs a sprite");
        if (_sizeOverLife.Length == 0) check.Fault(this, nameof(_sizeOverLife), "needs a size");
        if (_colorOverLife.Length == 0) check.Fault(this, nameof(_colorOverLife), "needs a colour");
    }

    /// <summary>
    /// The view is not consulted: the bounds cover only where particles are born, not where they
    /// fly.
    /// </summary>
    internal override bool IsSeenIn(Rect view) => Color.A > 0 && _time < _lastDeath;

    internal override void Draw(Painter painter, in Matrix3x2 toScreen, Color color)
    {
        painter.Transform = (_worldSpace ? Matrix3x2.CreateScale(WorldSpaceScale) : SceneObject.WorldMatrix) * toScreen;
        if (_copies.Length < _particles.Count) _copies = new SpriteCopy[_particles.Capacity];

        // One pass for each sprite, because copies drawn together share one image. Later sprites
        // therefore lie over earlier ones, whatever their age.
        for (var index = 0; index < _sprites.Length; index++)
        {
            var count = 0;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                var age = (float)(_time - particle.Birth);
                if (particle.SpriteIndex == index && age < particle.Life) _copies[count++] = Appearance(particle, age, color);
            }

            painter.DrawCopies(_sprites[index], _copies.AsSpan(0, count), _size.Y, Additive);
        }
    }

    protected override void OnCreate()
    {
        // Room for half as many again as should be alive: a rate of 20, lives up to 2 seconds and
        // a burst of 10 make 50, so at least 79 places.
        var mostAlive = (int)(Rate * _life.Y) + _bursts.Sum(burst => burst.Count);
        _copies = new SpriteCopy[_particles.EnsureCapacity(mostAlive * 3 / 2 + 4)];
    }

    protected override void OnEnable()
    {
        foreach (var sprite in _sprites) sprite.Preload();
        if (_playOnEnable) Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        Advance(_realTime ? Clock.RealDeltaTime : Clock.DeltaTime);
        // Reached only by an emitter that was playing before this step, so one that has yet to
        // play is not destroyed.
        if (_destroyWhenDone && !IsPlaying) SceneObject.Destroy();
    }

    protected override void OnDisable()
    {
        // Moving _lastDeath back to now keeps IsPlaying from counting the cleared particles.
        _particles.Clear();
        (IsEmitting, _lastDeath) = (false, _time);
    }

    /// <summary>Particles left behind in the world are still as large, and fly as far, as their emitter is scaled.</summary>
    private float WorldSpaceScale => MathF.Max(MathF.Abs(SceneObject.Scale.Y), 0.001f);

    /// <summary>
    /// Finds the two neighbours and the blend between them: 3 values at progress 0.75 give place
    /// 1.5, so 1, 2 and 0.5. A single value is its own neighbour.
    /// </summary>
    private static (int From, int To, float Share) Between(int count, float progress)
    {
        var place = progress * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }

    private SpriteCopy Appearance(in Particle particle, float age, Color color)
    {
        var (position, velocity) = particle.FlightAt(age, _gravity, _drag, _sway);
        var heading = _alignToMotion ? float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X)) : 0;
        var sizes = Between(_sizeOverLife.Length, age / particle.Life);
        var colors = Between(_colorOverLife.Length, age / particle.Life);
        return new SpriteCopy(
            position,
            heading + particle.Angle + particle.Spin * age,
            particle.Size * float.Lerp(_sizeOverLife[sizes.From], _sizeOverLife[sizes.To], sizes.Share),
            color * Color.Lerp(_colorOverLife[colors.From], _colorOverLife[colors.To], colors.Share));
    }

    private void Advance(float seconds)
    {
        var from = _time - _playStart;
        _time += seconds;
        if (!IsEmitting) return;

        var to = _loop ? _time - _playStart : Math.Min(_time - _playStart, _duration);
        // Births are spread back over the step: at 10 a second, a first step of 0.25 owes 2.5, so
        // they fall at 0.1 and 0.2, and 0.5 is carried on.
        for (_owed += Rate * (float)(to - from); _owed >= 1 && Rate > 0; _owed--) Emit(_playStart + to - (_owed - 1) / Rate);
        foreach (var burst in _bursts)
        {
            // The burst's first turn at or after the step's start. With a duration of 2 and a time
            // of 0.5, a step from 2.6 begins at 4.5. The end is left out, so a turn on the border
            // fires once, in the next step.
            var next = burst.Time + Math.Max(0, Math.Ceiling((from - burst.Time) / _duration)) * _duration;
            for (; next < to; next += _duration)
            {
                for (var i = 0; i < burst.Count; i++) Emit(_playStart + next);
            }
        }

        IsEmitting = _loop || to < _duration;
    }

    private void Emit(double birth)
    {
        var origin = new Vector2(Roll() - 0.5f, Roll() - 0.5f) * _area;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_direction + (Roll() - 0.5f) * _spread));
        var velocity = new Vector2(cos, sin) * Roll(_speed);
        if (_worldSpace)
        {
            // Divides out the scale that Draw multiplies back in, so a particle starts at its true
            // place in the world and no longer follows the emitter.
            var toSpace = SceneObject.WorldMatrix * Matrix3x2.CreateScale(1 / WorldSpaceScale);
            (origin, velocity) = (Vector2.Transform(origin, toSpace), Vector2.TransformNormal(velocity, toSpace));
        }

        var life = Roll(_life);
        _lastDeath = Math.Max(_lastDeath, birth + life);
        if (_particles.Count == _particles.Capacity) ForgetTheDead();
        _particles.Add(new Particle(
            birth, life, (int)(Roll() * _sprites.Length), origin, velocity,
            Roll(_size), Roll(_angle), Roll(_spin), Roll() * MathF.Tau));
    }

    private void ForgetTheDead()
    {
        var kept = 0;
        foreach (var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Survivors move forward within the same memory. The write place never passes the read
            // place, so none is lost and their order holds.
            if (particle.Birth + particle.Life > _time) CollectionsMarshal.AsSpan(_particles)[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, kept);
        // Grows when over two thirds are still alive; otherwise a nearly full list would be swept
        // again after a few births.
        _particles.EnsureCapacity(kept + kept / 2);
    }

    private float Roll(Vector2 range) => float.Lerp(range.X, range.Y, Roll());

    /// <summary>From 0 to below 1: a hash of the emitter and a counter, which leaves the run's dice alone.</summary>
    private float Roll()
    {
        var bits = ((uint)Id * 0x632BE5ABu + ++_draws) * 0x9E3779B9u;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6Bu;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35u;
        // A float holds 24 bits exactly, so the result cannot round up to 1, which would put a
        // sprite's index past the end.
        return (bits >> 8) / (float)(1 << 24);
    }

    private sealed class Burst
    {
        [Designer] public float Time { get; set; }
        [Designer(Shorthand = true)] public int Count { get; set; }
    }
}
