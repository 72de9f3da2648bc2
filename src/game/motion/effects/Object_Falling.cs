namespace Brinotak.Game.Motion;

/// <summary>Throws a body with a push and a spin, and reports when it has left the view.</summary>
public sealed class Object_Falling : Component
{
    /// <summary>Anything slower is not a throw, and gets a little toss of its own.</summary>
    private const float SlowestThrow = 0.25f;

    public Body _rigidbody2D = null!;

    /// <summary>Measure the spinning object again every frame.</summary>
    public bool _isUpdateCalcOS = true;
    public float _kForce = 10;
    public float _kTorque = 50;

    private ObjectSize _objectSize = null!;
    private actionFalling? _onActionComplete;
    private bool _isFall;

    public delegate void actionFalling();

    public bool IsFall => _isFall;

    public void Init(ObjectSize objectSize)
    {
        _rigidbody2D.Simulated = true;
        _objectSize = objectSize;
        Stop();
    }

    public void Play(Vector2 velocity, actionFalling? onActionComplete = null)
    {
        _isFall = true;
        _onActionComplete = onActionComplete;
        _rigidbody2D.Type = BodyType.Dynamic;

        var push = velocity.Length() < SlowestThrow ? new(Rng.Float(-0.25f, 0.25f), Rng.Float(2, 3)) : velocity;
        var spin = MathF.Abs(velocity.X) < SlowestThrow ? Rng.Float(1, 3) : velocity.X;
        _rigidbody2D.AddForce(push * _kForce);
        _rigidbody2D.AddTorque(float.Hypot(spin, velocity.Y) * _kTorque * (push.X >= 0 ? 1 : -1));
        AudioController.Instance.PlaySound(SOUND_TYPE.Common_fall);
    }

    /// <summary>Ends the fall where it is. Nothing is reported, then or later: the object may have a new owner by then.</summary>
    public void Stop()
    {
        _isFall = false;
        _rigidbody2D.Type = BodyType.Kinematic;
        _rigidbody2D.Velocity = Vector2.Zero;
        _rigidbody2D.AngularVelocity = 0;
    }

    protected override void OnUpdate()
    {
        if (!_isFall)
            return;
        if (_isUpdateCalcOS)
            _objectSize.ReInit();
        var view = Bounds.Around(CameraController.instance.MainTransform.Position.XY(), CameraController.CameraSize);
        if (view.Overlaps(_objectSize.GetObjectRect()))
            return;
        Stop();
        Callback.Take(ref _onActionComplete)?.Invoke();
    }
}
