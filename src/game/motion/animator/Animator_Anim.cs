/*
 * Hands out trigger names one at a time, along with the speed, cycle offset and start delay to
 * play them with. GetNext takes from a working list that MakePass refills from _animsName, in the
 * order NextOrder picks from the loop type and the passes made so far. GetCycleOffset and
 * GetStartPlayDelay answer by what has gone before, so a player asks for the name first.
 */
namespace Brinotak.Game.Motion;

/// <summary>One entry of an <see cref="Animator_Player"/>'s queue: trigger names, and how they repeat.</summary>
public class Animator_Anim(params string[] anims)
{
    public enum STACK_TYPE
    {
        forward = 0,
        revert = 1,
        random = 2,
    }

    private readonly List<string> _animsName = [.. anims];
    private readonly List<string> _stackAnimsName = [];
    private readonly float _startPlayDelay;
    private readonly Animator_Player.LOOP_TYPE _loopType;
    private Vector2 _cycleOffsetRange;
    private Vector2 _speedRange = Vector2.One;
    /// <summary>
    /// Passes made so far. MakePass raises it, so it is already 1 while the names of the first pass
    /// are handed out.
    /// </summary>
    private long _genNumber;
    private string _playAnimName = "";

    public Animator_Anim(Animator_Player.LOOP_TYPE loopType, params string[] anims)
        : this(anims) => _loopType = loopType;

    public Animator_Anim(float startPlayDelay, params string[] anims)
        : this(anims) => _startPlayDelay = startPlayDelay;

    public string PlayAnimName => _playAnimName;

    /// <summary>
    /// Pingpong reverses each odd count: a and b come out as a, b, then b, a, then a, b, so the
    /// name at a turn plays twice running.
    /// </summary>
    private STACK_TYPE NextOrder =>
        _loopType switch
        {
            Animator_Player.LOOP_TYPE.random => STACK_TYPE.random,
            Animator_Player.LOOP_TYPE.pingpong when _genNumber % 2 == 1 => STACK_TYPE.revert,
            _ => STACK_TYPE.forward,
        };

    /// <summary>The next trigger name; empty when there is none left.</summary>
    public string GetNext()
    {
        // Without a loop only the first pass is made. An empty _animsName makes an empty pass, and
        // the result is then an empty name.
        if (_stackAnimsName.Count == 0 && (_genNumber == 0 || _loopType != Animator_Player.LOOP_TYPE.none))
            MakePass(NextOrder);
        if (_stackAnimsName is not [var next, ..])
            return _playAnimName = "";
        _stackAnimsName.RemoveAt(0);
        return _playAnimName = next;
    }

    public float GetSpeed() => Rng.Within(_speedRange);

    /// <summary>A fixed offset serves every clip; a drawn one only the first.</summary>
    public float GetCycleOffset()
    {
        // Copied before the field is zeroed, so that this call still draws from the full range.
        var range = _cycleOffsetRange;
        if (range.X != range.Y)
            _cycleOffsetRange = Vector2.Zero;
        return Rng.Within(range);
    }

    public float GetStartPlayDelay() => _genNumber <= 1 ? _startPlayDelay : 0;

    /// <summary>
    /// A change to the names shows from the next pass on, because the current one is already
    /// copied.
    /// </summary>
    public void Add(params string[] names) => _animsName.AddRange(names);

    public void Remove(params string[] names)
    {
        foreach (var name in names)
            _animsName.Remove(name);
    }

    public void SetSpeed(float speed) => _speedRange = new(speed);

    public void SetSpeedRange(Vector2 range) => _speedRange = range;

    public void SetCycleOffsetRange(float min, float max) => _cycleOffsetRange = new(min, max);

    public void SetCycleOffsetRange(Vector2 range) => _cycleOffsetRange = range;

    private void MakePass(STACK_TYPE order)
    {
        _stackAnimsName.AddRange(_animsName);
        if (order == STACK_TYPE.revert)
            _stackAnimsName.Reverse();
        else if (order == STACK_TYPE.random)
            Helper.SortListRnd(_stackAnimsName);
        _genNumber++;
    }
}
