namespace Brinotak.Game.Scenes.City;

/// <summary>The princess, who strokes the unicorn, rides it, and answers its treasure and the hammerhead.</summary>
public sealed class City_Mermaid5 : City_Resident
{
    public City_Unicorn _unicorn = null!;
    public List<Puzzle_Object> _eventObjects = [];

    /// <summary>Sparkles where she vanishes and where she appears, on her way into and out of the saddle.</summary>
    public ParticleSystem _particleSystem = null!;

    private bool _isRide;

    public override void onTouch_Down(List<Finger> touches)
    {
        // A finger that came down together with the one that began the ride still arrives.
        if (_isRide)
            return;
        if (!_unicorn.IsCollectComplete || _unicorn.IsRide || Rng.Int(0, 100) < 40)
            Perform("tap", OnAnim_TapComplete);
        else if (Rng.Int(0, 100) < 80)
        {
            Perform("unicorn_tap", OnAnim_TapComplete);
            SendObjectsEvent(_eventObjects, "Mermaid5", ["Tap"]);
        }
        else if (!_unicorn.Ride())
            Perform("tap", OnAnim_TapComplete);
    }

    public override void sendEvent(string eventName, object[] objects)
    {
        if (eventName == "SharkMolot")
            Perform("act_shark", OnAnim_ActComplete);
        else if (eventName == "act_treasure")
            Perform("act_treasure", OnAnim_ActComplete);
    }

    public void RideStart(Transform point)
    {
        if (!IsCollectComplete)
            return;
        _isRide = true;
        Sparkle();
        _transform.SetParent(point);
        (_transform.LocalPosition, _transform.LocalAngle, _transform.LocalScale) = (Vector3.Zero, 0, Vector3.One);
        Sparkle();
        _pluginSpineAnim.Play("unicorn_move");
        _touchObject.SetTouchable(false);
    }

    public void RideComplete()
    {
        if (!_isRide)
            return;
        _isRide = false;
        Sparkle();
        _objectTransformer.Load(Puzzle_Object.CollectKey, isLocal: true);
        Sparkle();
        OnAnim_TapComplete();
    }

    private void Sparkle() =>
        _particleSystem.PlayCopy(GameMainClass.instance._transform, _particleSystem.Transform.Position);

    /// <summary>Startled in the saddle, she takes hold again and rides on.</summary>
    private void OnAnim_ActComplete()
    {
        if (_isRide)
            _pluginSpineAnim.Play("unicorn_move");
        else
            OnAnim_TapComplete();
    }
}
