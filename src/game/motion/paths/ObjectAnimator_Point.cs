namespace Brinotak.Game.Motion;

/// <summary>A marker whose pose an <see cref="ObjectAnimator"/> glides to, and how it gets there.</summary>
public class ObjectAnimator_Point : Component
{
    public enum ANIMATOR_TYPE
    {
        position = 0,
        rotation = 1,
        scale = 2,
        alpha = 3,
    }

    /// <summary>The animated object's new parent once it has arrived.</summary>
    public Transform? _completeContainer;

    /// <summary>Units of <see cref="_timecalcType"/> per second; a negative value is a fixed time, and 0 is at once.</summary>
    public float _speed = 1;
    public float _delay;
    public EaseType _easeType = EaseType.easeInOutSine;

    /// <summary>The object becomes a child of this point, and glides to its origin.</summary>
    public bool _isLocal;
    public ANIMATOR_TYPE _timecalcType = ANIMATOR_TYPE.position;
    public List<ANIMATOR_TYPE> _animTypes = [];

    public float GetTime(ObjectTransformer transformer) =>
        _speed > 0 ? DistanceFrom(transformer) / _speed : MathF.Abs(_speed);

    public Vector3 GetValue(ANIMATOR_TYPE type) =>
        type switch
        {
            ANIMATOR_TYPE.position when !_isLocal => _transform.Position,
            ANIMATOR_TYPE.rotation when !_isLocal => new(0, 0, _transform.Angle),
            ANIMATOR_TYPE.scale => _transform.Scale,
            _ => Vector3.Zero,
        };

    public Quaternion GetQuaternion() => Turn(GetValue(ANIMATOR_TYPE.rotation).Z);

    internal static Quaternion Turn(float angle) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle));

    private float DistanceFrom(ObjectTransformer transformer) =>
        _timecalcType switch
        {
            ANIMATOR_TYPE.position when transformer.GetObjectPosition() is { } channel => Vector2.Distance(
                channel._transform.Position.XY(),
                _transform.Position.XY()
            ),
            ANIMATOR_TYPE.rotation when transformer.GetObjectRotation() is { } channel => MathF.Abs(
                Maths.ShortestTurn(channel._transform.Angle, _transform.Angle)
            ),
            ANIMATOR_TYPE.scale when transformer.GetObjectScale() is { } channel => Vector2.Distance(
                channel._transform.Scale.XY(),
                _transform.Scale.XY()
            ),
            _ => 0,
        };
}
