using System.Runtime.InteropServices;

namespace Brinotak.Platform;

/// <summary>What a particle system does once its last particle has gone.</summary>
public enum ParticleEnding
{
    None,

    /// <summary>Raises <see cref="ParticleSystem.Stopped"/>.</summary>
    Report,

    /// <summary>Destroys its scene object.</summary>
    Destroy,
}

/// <summary>
/// Throws and draws particles of one style. It plays until it has thrown them all and the last has gone. Switching
/// it or its object off clears it at once, and that is not a stop: no stop action follows.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer, IAnimated
{
    private const int MostParticles = 500;
    private const float FillingStep = 0.1f;

    private readonly Drawing _picture = Drawing.Load(style.Picture);
    private readonly List<Particle> _particles = [];
    private bool _isThrowing;
    private float _timeLeft,
        _owed;

    public event Action<ParticleSystem>? Stopped;

    public ParticleStyle Style => style;

    /// <summary>Plays whenever its object becomes active. Looping styles do, unless told otherwise.</summary>
    public bool PlayOnStart { get; set; } = style.Loop;

    /// <summary>The tap: while it is shut the system plays on, but no new particles appear.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; } = style.Rate;

    public ParticleEnding Ending { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => _particles.Count;

    public override Bounds LocalBounds => Bounds.Around(Vector2.Zero, style.Area);

    internal IReadOnlyList<Particle> Particles => _particles;

    /// <summary>Begins again; particles still in flight fly on.</summary>
    public void Play()
    {
        // Creation hooks may play a system that has not been enabled yet, so this does not ask for IsRunning.
        if (!Enabled || !SceneObject.IsActive)
            return;
        var wasIdle = !IsPlaying;
        if (wasIdle)
            Engine.Particles.Add(this);
        IsPlaying = _isThrowing = true;
        _timeLeft = style.Duration;
        Throw(style.Burst);
        if (style.StartsFull && wasIdle)
            for (var time = 0f; time < style.Life.To; time += FillingStep)
                Simulate(FillingStep);
    }

    /// <summary>Throws no more, and stops when the particles in flight have gone.</summary>
    public void Stop() => _isThrowing = false;

    /// <summary>Plays a copy of this system, with its size and turn, at a world position. It destroys itself afterwards.</summary>
    public ParticleSystem PlayCopy(Transform? parent, Vector3 position)
    {
        var copy = new SceneObject(SceneObject.Name)
        {
            Layer = SceneObject.Layer,
            Transform =
            {
                LocalPosition = position,
                LocalAngle = Transform.Angle,
                LocalScale = Transform.Scale,
            },
        };
        var system = copy.Add(
            new ParticleSystem(style with { Loop = false })
            {
                Color = Color,
                Rate = Rate,
                PlayOnStart = true,
                Ending = ParticleEnding.Destroy,
            }
        );
        copy.Transform.SetParent(parent);
        return system;
    }

    void IAnimated.Advance()
    {
        Simulate(Time.Delta);
        if (_isThrowing || _particles.Count > 0)
            return;
        Clear();
        if (Ending == ParticleEnding.Report)
            Stopped?.Invoke(this);
        else if (Ending == ParticleEnding.Destroy)
            SceneObject.Destroy();
    }

    public override void Draw(DrawList list)
    {
        if (_particles.Count == 0 || _picture.IsEmpty)
            return;
        var extent = MathF.Max(_picture.Bounds.Width, _picture.Bounds.Height);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var axis = Maths.Direction(particle.Angle(style)) * particle.Size(style) / extent;
            Matrix3x2 toWorld = new(axis.X, axis.Y, -axis.Y, axis.X, particle.Position.X, particle.Position.Y);
            list.Add(_picture, toWorld, particle.Tint(style) * Color, Fill);
        }
    }

    protected override void OnBeginRunning()
    {
        if (PlayOnStart && !IsPlaying)
            Play();
    }

    protected override void OnEndRunning() => Clear();

    private void Clear()
    {
        _particles.Clear();
        IsPlaying = _isThrowing = false;
        Engine.Particles.Remove(this);
    }

    private void Simulate(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(style, seconds);
        _particles.RemoveAll(static particle => !particle.IsAlive);
        if (!_isThrowing)
            return;

        _owed += Rate * (style.Loop ? seconds : MathF.Min(seconds, _timeLeft));
        Throw((int)_owed);
        _owed %= 1;
        _timeLeft -= seconds;
        _isThrowing = style.Loop || _timeLeft > 0;
    }

    private void Throw(int count)
    {
        for (var i = 0; i < count && Emitting && _particles.Count < MostParticles; i++)
            _particles.Add(new Particle(style, Transform.Matrix));
    }
}
