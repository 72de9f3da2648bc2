namespace Brinotak.Game.Scenes.Pirate;

/// <summary>
/// The flight of the ball, which is this plugin's <c>_transform</c>: an arc under gravity from the way the ball points,
/// until it leaves the view at a side or sinks with a splash.
/// </summary>
public sealed class Pirate_WeaponBulletShot : Puzzle_ObjectPlugin
{
    /// <summary>The launch velocity, for each axis of the ball's direction.</summary>
    public Vector2 _shotVelocity;
    public float _shotForce = 1;

    /// <summary>The rate of the flight's clock.</summary>
    public float _shotSpeed = 1;

    /// <summary>Grows over <see cref="_scaleRange"/> between the two flight times of <see cref="_scaleTimeInterval"/>.</summary>
    public Transform? _scaleTransform;
    public Vector2 _scaleTimeInterval;
    public Vector2 _scaleRange;
    public EaseType _scaleEaseType = EaseType.linear;

    /// <summary>Spins, one way or the other, at <see cref="_rotationSpeed"/> degrees a second.</summary>
    public Transform? _rotationTransform;
    public float _rotationSpeed;

    /// <summary>The water line.</summary>
    public float _yMin = -0.5f;

    /// <summary>The template of the splash.</summary>
    public ParticleSystem _particleSystem = null!;

    private Vector3 _startPos;
    private Vector3 _startScale;
    private actionObjectPlugin? _onActionComplete;

    public static Vector3 GetPos(Vector3 startPos, Vector2 startVelocity, float time) =>
        startPos + new Vector3(startVelocity * time + Vector2.UnitY * (Contacts.Gravity.Y * time * time / 2), 0);

    public void Shot(Vector3 startPos, float delay, actionObjectPlugin? onActionComplete)
    {
        (_startPos, _startScale, _onActionComplete) = (startPos, _transform.Scale, onActionComplete);
        StartRoutine(OnShot_Update(delay));
    }

    public void Reset()
    {
        _scaleTransform?.LocalScale = Vector3.One;
        _rotationTransform?.LocalAngle = 0;
    }

    private IEnumerator<Wait> OnShot_Update(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var spin = _rotationSpeed * Helper.GetSignRnd();
        var velocity = Maths.Direction(_transform.Angle) * _shotVelocity * _shotForce;
        _transform.SetParent(GameMainClass.instance._transform);
        _transform.LocalScale = _startScale;

        for (var time = 0f; ; )
        {
            time += Time.Delta * _shotSpeed;
            _transform.Position = GetPos(_startPos, velocity, time);
            Grow(time);
            _rotationTransform?.LocalAngle += spin * Time.Delta;
            if (EndFlight())
                break;
            yield return Wait.Frame;
        }
        _onActionComplete?.Invoke(this);
    }

    private void Grow(float time)
    {
        var span = _scaleTimeInterval.Y - _scaleTimeInterval.X;
        var k = span == 0 ? 0 : Maths.Saturate((time - _scaleTimeInterval.X) / span);
        var scale = EaseFunction.GetValue(_scaleEaseType, _scaleRange.X, _scaleRange.Y, k);
        _scaleTransform?.LocalScale = new(scale, scale, 1);
    }

    /// <summary>True when the ball is out of view, or under water, where it splashes.</summary>
    private bool EndFlight()
    {
        _puzzleObject._objectSize.ReInit();
        var (position, size) = (_transform.Position, _puzzleObject._objectSize.Size);
        if (MathF.Abs(position.X) - size.X > CameraController.CameraSize.X / 2)
            return true;
        if (position.Y + size.Y >= _yMin)
            return false;
        _particleSystem.PlayCopy(GameMainClass.instance._transform, position with { Y = _yMin });
        return true;
    }
}
