/*
 * Keeps one speck's state and derives its look from it. The constructor draws the random traits
 * once and bakes the system's matrix into position, velocity and scale. ParticleSystem then
 * advances it by reference, drops it when its age reaches its life, and reads size, angle and tint
 * to draw it. The style is not kept, so each call needs the same one.
 */
namespace Brinotak.Platform;

/// <summary>One speck in flight. It lives in world space, so it trails behind a system that moves.</summary>
internal struct Particle
{
    private const float SwaysPerSecond = 0.45f;

    private readonly float _life,
        _size,
        _spin,
        _scale,
        _swayPhase;
    private readonly Color _color;
    private Vector2 _velocity;
    private float _age,
        _angle;

    /// <summary>Draws a new particle, placed, aimed and sized by the system's matrix.</summary>
    public Particle(ParticleStyle style, in Matrix3x2 toWorld)
    {
        var direction = Maths.Direction(style.Direction.Draw());
        var spot = style.Area * new Vector2(Rng.Float(-0.5f, 0.5f), Rng.Float(-0.5f, 0.5f));
        Position = Vector2.Transform(spot + direction * style.Radius.Draw(), toWorld);
        _velocity = Vector2.TransformNormal(direction * style.Speed.Draw(), toWorld);
        // The root of the area factor is one even scale: stretches of 2 and 8 give 4. Abs allows
        // for mirrored matrices.
        _scale = MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant()));
        _size = style.Size.Draw() * _scale;
        _life = style.Life.Draw();
        _angle = style.Angle.Draw();
        _spin = style.Spin.Draw();
        _swayPhase = Rng.Float(0, MathF.Tau);
        _color = Rng.Pick(style.Colors);
    }

    public Vector2 Position { readonly get; private set; }

    public readonly bool IsAlive => _age < _life;

    private readonly float Swing => MathF.Sin(_swayPhase + _age * SwaysPerSecond * MathF.Tau);

    public void Advance(ParticleStyle style, float seconds)
    {
        // Adding only the change in swing keeps sway out of the velocity, so it never builds up
        // into drift.
        var swingBefore = Swing;
        _age += seconds;
        _velocity.Y -= style.Gravity * _scale * seconds;
        // Dividing cannot reverse the motion in a long step: drag 4 over 0.5 s leaves a third.
        _velocity /= 1 + style.Drag * seconds;
        Position += _velocity * seconds + new Vector2((Swing - swingBefore) * style.Sway * _scale, 0);
        _angle += _spin * seconds;
    }

    /// <summary>Growth is quick at first, like a puff of smoke.</summary>
    public readonly float Size(ParticleStyle style) =>
        _size
        * Maths.Lerp(
            1,
            style.Growth,
            Ease.At(style.Growth > 1 ? EaseType.easeOutCubic : EaseType.easeInQuad, _age / _life)
        );

    /// <summary>
    /// Falling straight down is -90, so adding 90 leaves the picture upright.
    /// </summary>
    public readonly float Angle(ParticleStyle style) => style.FacesMotion ? Maths.AngleOf(_velocity) + 90 : _angle;

    public readonly Color Tint(ParticleStyle style)
    {
        // A FadeIn of 0 fails the comparison, which avoids dividing by zero.
        var appeared = _age < style.FadeIn ? _age / style.FadeIn : 1;
        var left = 1 - _age / _life;
        return _color with { A = _color.A * appeared * (left < style.FadeOut ? left / style.FadeOut : 1) };
    }
}
