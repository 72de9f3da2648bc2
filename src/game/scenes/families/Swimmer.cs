namespace Brinotak.Game.Scenes.Families;

/// <summary>What all swimming families share: steering frame by frame, resting, and the burst of speed at a tap.</summary>
public abstract class Swimmer(float slowest, float fastest) : AnimatedCharacter
{
    protected Vector2 _rangeSpeed = new(slowest, fastest);
    protected Vector2 _rangeY;
    protected Vector3 _posTo;

    /// <summary>+1 on the way to the left, -1 on the way to the right.</summary>
    protected float _dir;
    protected float _speed;
    protected float _acceleration = 1;

    /// <summary>Seconds of rest left.</summary>
    protected float _delay;

    /// <summary>Played each time the tap animation ends.</summary>
    protected virtual SOUND_TYPE AfterTapSound => SOUND_TYPE.NONE;

    /// <summary>The share of the way to its heading that the swimmer turns in a second; 0 keeps it level.</summary>
    protected virtual float TurnRate => 2;

    /// <summary>How far from the centre, each way, the swimmer can go and still be well inside the view.</summary>
    protected Vector2 Room => CameraController.CameraSize / 2 - _objectSize.Size;

    protected bool IsTapped => _pluginSpineAnim.GetPlayKey() == "tap";

    protected bool HasArrived => Maths.Same(_transform.Position, _posTo);

    protected virtual float GetSpeed() => Rng.Within(_rangeSpeed);

    /// <summary>Counts a rest down; false once there is none left.</summary>
    protected bool Rest()
    {
        if (_delay <= 0)
            return false;
        _delay -= Time.Delta;
        return true;
    }

    protected void KeepMoving()
    {
        if (_pluginSpineAnim.GetPlayKey() != "move")
            _pluginSpineAnim.Play("move");
    }

    /// <summary>Swims one frame's way to the target, turning along it.</summary>
    protected void Swim()
    {
        _pluginMove.SetDirection(this is IFacesRight ? -_dir : _dir);
        SetAngle(GetHeading(Maths.AngleOf(StepToTarget())));
    }

    /// <summary>The angle at which the drawing points along a course.</summary>
    protected virtual float GetHeading(float course) => _dir > 0 ? course + 180 : course;

    /// <summary>Moves one frame's way to the target, and gives the step made.</summary>
    protected Vector2 StepToTarget()
    {
        var from = _transform.Position;
        var way = (_posTo - from).XY();
        var reach = _speed * _acceleration * Time.Delta;
        var to =
            way.Length() <= reach || way == Vector2.Zero ? _posTo.XY() : from.XY() + Vector2.Normalize(way) * reach;
        // A swimmer only ever steers in the plane, so its target shares whatever depth it has by now.
        _posTo.Z = from.Z;
        _transform.Position = new(to, from.Z);
        return to - from.XY();
    }

    protected void SetAngle(float a)
    {
        if (TurnRate > 0)
            _transform.Angle += Maths.ShortestTurn(_transform.Angle, a) * Maths.Saturate(TurnRate * Time.Delta);
    }

    /// <summary>Speeds the swimmer and its animation up together; 0 is their own pace.</summary>
    protected void SetAcceleration(float val) => _pluginSpineAnim._skeletonAnimation.Speed = _acceleration = val + 1;

    /// <summary>Up to four times as fast and back again, untouchable meanwhile.</summary>
    protected void Pulse(float time)
    {
        _touchObject.SetTouchable(false);
        Tween.Value(SceneObject, 0, MathF.PI, time, OnTap_Update).OnComplete(OnTap_Complete);
    }

    protected void Pulse() => Pulse(Rng.Float(1, 1.5f));

    protected void StopPulse()
    {
        Tween.Stop(SceneObject);
        OnTap_Complete();
    }

    /// <summary>For a swimmer with two ways of moving: the sound of the one that has just started.</summary>
    protected void PlayMoveSound(SOUND_TYPE first, SOUND_TYPE second)
    {
        if (_pluginSpineAnim.GetPlayAnim() is ("move_1" or "move_2") and var anim)
            AudioController.Instance.PlaySound(anim == "move_1" ? first : second);
    }

    private void OnTap_Update(float t) => SetAcceleration(3 * MathF.Sin(t));

    protected virtual void OnTap_Complete()
    {
        SetAcceleration(0);
        _touchObject.SetTouchable(true);
    }

    protected override void OnSpineAnim_AnimationComplete()
    {
        if (_pluginSpineAnim.GetCompleteKey() == "tap")
            AudioController.Instance.PlaySound(AfterTapSound);
    }
}
