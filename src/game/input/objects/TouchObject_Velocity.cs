namespace Brinotak.Game.Input;

/// <summary>Remembers the last moments of a drag, axis by axis, to say how fast it was going when it was let go.</summary>
public sealed class TouchObject_Velocity : Component
{
    // A moving mouse can go a frame or two without reporting, and a release seldom brings a movement of its own.
    private const float StopTime = 0.06f;

    public VELOCITY_DIRECTION_TYPE velocityDircetionType;

    /// <summary>How many seconds are remembered.</summary>
    public float timeCollect = 0.5f;
    public bool isResetWhenReverse = true;

    /// <summary>Forgets an axis once the finger has come to rest along it.</summary>
    public bool isResetWhenStop = true;

    private readonly History list_VelocityStructX = new(),
        list_VelocityStructY = new();

    public enum VELOCITY_DIRECTION_TYPE
    {
        x = 0,
        y = 1,
        xy = 2,
    }

    private bool FollowsX => velocityDircetionType != VELOCITY_DIRECTION_TYPE.y;

    private bool FollowsY => velocityDircetionType != VELOCITY_DIRECTION_TYPE.x;

    public void AddShift(Vector3 shift)
    {
        AddShiftX(shift);
        AddShiftY(shift);
    }

    public void AddShiftX(Vector3 shift)
    {
        if (FollowsX)
            Add(list_VelocityStructX, shift, shift.X);
    }

    public void AddShiftY(Vector3 shift)
    {
        if (FollowsY)
            Add(list_VelocityStructY, shift, shift.Y);
    }

    public void ClearShift()
    {
        if (FollowsX)
            list_VelocityStructX.Clear();
        if (FollowsY)
            list_VelocityStructY.Clear();
    }

    public Vector2 GetVelocity() =>
        new(FollowsX ? list_VelocityStructX.Velocity.X : 0, FollowsY ? list_VelocityStructY.Velocity.Y : 0);

    public float GetVelocity(VELOCITY_DIRECTION_TYPE vdType) =>
        vdType switch
        {
            VELOCITY_DIRECTION_TYPE.x => list_VelocityStructX.Velocity.X,
            VELOCITY_DIRECTION_TYPE.y => list_VelocityStructY.Velocity.Y,
            _ => GetVelocityMagnitude(),
        };

    public float GetVelocityMagnitude() => GetVelocity().Length();

    private void Add(History history, Vector3 shift, float along)
    {
        if (along == 0 && history.Direction == 0)
            return;
        history.StillFor = along == 0 ? history.StillFor + Time.Delta : 0;
        if (isResetWhenStop && history.StillFor > StopTime)
        {
            history.Clear();
            return;
        }

        if (along != 0)
        {
            if (isResetWhenReverse && history.Direction == -Math.Sign(along))
                history.Samples.Clear();
            history.Direction = Math.Sign(along);
        }
        if (history.Duration > timeCollect)
            history.Samples.RemoveAt(0);
        history.Samples.Add(new(shift));
    }

    /// <summary>The samples of one axis, oldest first.</summary>
    private sealed class History
    {
        public readonly List<TouchObject_VelocityStruct> Samples = [];
        public int Direction;
        public float StillFor;

        public float Duration => Total().deltaTime;

        public Vector3 Velocity => Total() is { deltaTime: > 0 } total ? total.shift / total.deltaTime : Vector3.Zero;

        public void Clear()
        {
            Samples.Clear();
            (Direction, StillFor) = (0, 0);
        }

        private TouchObject_VelocityStruct Total()
        {
            var total = new TouchObject_VelocityStruct(Vector3.Zero, 0);
            foreach (var sample in Samples)
                total = new(total.shift + sample.shift, total.deltaTime + sample.deltaTime);
            return total;
        }
    }
}
