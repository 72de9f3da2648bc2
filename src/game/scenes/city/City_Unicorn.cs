namespace Brinotak.Game.Scenes.City;

/// <summary>
/// The sea unicorn conjures treasure, and carries the princess out past the left edge and home from the right. It needs
/// the move plugin, and "act_treasure_1" among its tap animations.
/// </summary>
public sealed class City_Unicorn : City_Resident
{
    private const string Treasure = "act_treasure_1";

    public City_Mermaid5 _mermaid = null!;

    /// <summary>The rider's seat.</summary>
    public Transform _point = null!;
    public ParticleSystem _particleSystemHart = null!;
    public ParticleSystem _particleSystemTreasure = null!;
    public List<ParticleSystem> _particleSystemsHorn = [];
    public List<Puzzle_Object> _eventObjects = [];

    private Vector3 _initPos;
    private float _angleTo;
    private bool _isRide;

    public bool IsRide => _isRide;

    private bool IsConjuring => _pluginSpineAnim.GetPlayAnim() == Treasure;

    public override void setCollect_Complete()
    {
        _initPos = _transform.Position;
        _particleSystemsHorn.ForEach(particles => particles.EmissionEnable(true));
    }

    public override void onTouch_Down(List<Finger> touches)
    {
        // A finger that came down together with the one that began the ride still arrives.
        if (_isRide)
            return;
        _touchObject.SetTouchable(false);
        _particleSystemHart.EmissionEnable(false);
        if (Rng.Int(0, 100) >= 26 || !Ride())
            _pluginSpineAnim.Play(OnAnim_TapStart, OnAnim_TapComplete, "tap");
    }

    public override void sendEvent(string eventName, object[] objects)
    {
        if (eventName != "Mermaid5")
            return;
        Perform("act_mermaid", OnAnim_MermaidActComplete);
        _particleSystemHart.EmissionEnable(true);
    }

    /// <summary>Sets off, with the mermaid if she is placed. False if it cannot just now.</summary>
    public bool Ride()
    {
        if (!IsCollectComplete || IsConjuring)
            return false;

        _isRide = true;
        // The mermaid can ask at any time: while it is still touchable, or in the middle of a greeting.
        _touchObject.SetTouchable(false);
        _particleSystemHart.EmissionEnable(false);
        _mermaid.RideStart(_point);
        _pluginSpineAnim.Play("move");
        Fly(Beyond(side: -1, widths: 3), speed: 0.35f, delay: 0, OnMove_OutComplete);
        return true;
    }

    /// <summary>A place at a random height, so many of its own widths past a side of the view.</summary>
    private Vector3 Beyond(float side, float widths) =>
        new(
            side * (CameraController.CameraSize.X / 2 + widths * _objectSize.Size.X),
            Rng.Float(-0.29f, 0.46f),
            _transform.Position.Z
        );

    private void Fly(Vector3 to, float speed, float delay, Puzzle_ObjectPlugin.actionObjectPlugin onComplete)
    {
        _angleTo = Maths.AngleOf((to - _transform.Position).XY()) + 180;
        _pluginMove.Move(to, speed, delay, EaseType.linear, null, onComplete, OnMove_Update);
    }

    private void OnMove_Update(Puzzle_ObjectPlugin plugin) => _transform.LocalAngle = _angleTo;

    private void OnMove_OutComplete(Puzzle_ObjectPlugin plugin)
    {
        _transform.Position = Beyond(side: 1, widths: 1);
        Fly(_initPos, speed: 0.5f, delay: Rng.Float(0, 1), OnMove_BackComplete);
    }

    private void OnMove_BackComplete(Puzzle_ObjectPlugin plugin)
    {
        _isRide = false;
        OnAnim_TapComplete();
        _mermaid.RideComplete();
    }

    private void OnAnim_TapStart()
    {
        if (!IsConjuring)
            return;
        _particleSystemTreasure.Play();
        SendObjectsEvent(_eventObjects, "act_treasure", ["Unicorn"]);
    }

    private void OnAnim_MermaidActComplete()
    {
        _particleSystemHart.EmissionEnable(false);
        OnAnim_TapComplete();
    }
}
