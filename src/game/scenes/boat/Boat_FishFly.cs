namespace Brinotak.Game.Scenes.Boat;

/// <summary>
/// A flying fish that crosses under the water line, and leaps when tapped. It keeps the default tap. <c>_shakeJump</c>
/// is the leap: it plays once (<c>LoopType.none</c>), sits on the child that it lifts, and gets its time and an
/// amplitude near 1 at each tap. <c>_particleSystem</c> is the splash, a child of the fish that is copied.
/// </summary>
public sealed class Boat_FishFly : Mover_Crosser
{
    private const float WaterLine = BoatLevel.WaterLine;

    public ParticleSystem _particleSystem = null!;
    public Shake_Position _shakeJump = null!;

    private Vector3 _jumpPosPrev;
    private bool _isParticleCreate;

    protected override float FirstRestTime => 1;

    public override void init()
    {
        base.init();
        _shakeJump.OnShake_Update = OnJump_Update;
        _shakeJump.OnShake_Complete = OnJump_Complete;
    }

    protected override void OnAnim_TapStart()
    {
        _isParticleCreate = false;
        _jumpPosPrev = _transform.Position;
        _touchObject.SetTouchable(false);
        _shakeJump._time = 1.5f * _pluginSpineAnim.GetAnimDuration(_pluginSpineAnim.GetPlayAnim());
        _shakeJump._amplitude = Rng.Float(0.75f, 1.25f);
        _shakeJump.Play();
    }

    private void OnJump_Update()
    {
        var position = _shakeJump._transform.Position;
        if (!_isParticleCreate && position.Y < _jumpPosPrev.Y && _shakeJump.Transform.Position.Y < WaterLine)
        {
            _isParticleCreate = true;
            var template = _particleSystem.Transform;
            var splash = _particleSystem.PlayCopy(
                GameMainClass.instance._transform,
                template.Position with
                {
                    Y = WaterLine,
                }
            );
            splash.Transform.LocalAngle = template.LocalAngle;
        }
        _jumpPosPrev = position;
    }

    private void OnJump_Complete() => _touchObject.SetTouchable(true);
}
