namespace Brinotak.Platform;

/// <summary>Shows a rig and plays its animations. Until it is told to play, it stands still in the setup pose.</summary>
public sealed class SkeletonAnimation : Renderer, IAnimated
{
    private const double GoldenRatio = 0.6180339887;

    private readonly Playlist _playlist;
    private readonly List<(Bone Bone, Transform Follower)> _followers = [];
    private Poser _poser = null!;
    private bool _isStale;
    private bool _hasPlayed;
    private bool _isOutOfStep;

    public SkeletonAnimation() =>
        _playlist = new Playlist(
            OnChanging,
            OnStarted,
            playback => Completed?.Invoke(playback),
            name => Signalled?.Invoke(name)
        );

    public event Action<Playback>? Started;

    /// <summary>Raised at the end of every pass, before the next animation starts; never for one that was cut off.</summary>
    public event Action<Playback>? Completed;

    /// <summary>Raised with the name of each "event" line that the animation passes.</summary>
    public event Action<string>? Signalled;

    public required Rig Rig
    {
        get;
        init => (field, _poser) = (value, new Poser(value));
    }

    /// <summary>What plays. A finished animation stays the current one and holds its last pose.</summary>
    public Playback? Current => _playlist.Current;
    public float Speed { get; set; } = 1;

    /// <summary>Draws the rig facing the other way.</summary>
    public bool Mirrored { get; set; }
    public string? Skin => Rig.Skins.ElementAtOrDefault(_poser.Figure.Skin);

    /// <summary>The box of the current pose, without passing effects such as bubbles.</summary>
    public override Bounds LocalBounds => Figure.Measure().Transformed(Facing);

    /// <summary>The box of the current pose with its effects.</summary>
    public Bounds LocalReach => Figure.Measure(withExtras: true).Transformed(Facing);

    /// <summary>Whether a world point lies on the drawing as it is posed now, or within a margin of it, in world units.</summary>
    public bool Covers(Vector2 world, float margin)
    {
        var toWorld = Facing * Transform.Matrix;
        if (!Matrix3x2.Invert(toWorld, out var toLocal))
            return false;
        // The margin is measured in the world, whatever the scale the art is drawn at.
        var scale = MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant()));
        return Figure.Covers(Vector2.Transform(world, toLocal), margin / scale);
    }

    private Matrix3x2 Facing => Matrix3x2.CreateScale(Mirrored ? -1 : 1, 1);

    // Posed on demand, so that a game that nobody draws spends nothing on it.
    private Figure Figure
    {
        get
        {
            if (_isStale)
                _poser.Pose(
                    _playlist.Animation,
                    _isOutOfStep ? (_playlist.Progress + _poser.Quirk) % 1 : _playlist.Progress
                );
            _isStale = false;
            return _poser.Figure;
        }
    }

    /// <summary>Replaces what plays and all that waits.</summary>
    public void Play(string animation, bool loop = false)
    {
        if (FindAnimation(animation) is { } found)
            _playlist.Play(found, loop);
    }

    /// <summary>Plays after what is already playing or waiting; at once when there is nothing.</summary>
    public void Queue(string animation, bool loop = false)
    {
        if (FindAnimation(animation) is { } found)
            _playlist.Queue(found, loop);
    }

    /// <summary>Drops all animations and returns to the setup pose, slots included.</summary>
    public void Stop()
    {
        _playlist.Clear();
        ResetSlots();
    }

    /// <summary>Holds one moment of an animation as if it had finished there, reporting nothing.</summary>
    public void Freeze(string animation, float seconds)
    {
        if (FindAnimation(animation) is { } found)
            _playlist.Hold(found, seconds);
        _poser.EndBlend();
        (_isOutOfStep, _isStale) = (false, true);
    }

    /// <summary>Changes the skin and puts the slots back as the setup pose has them.</summary>
    public void SetSkin(string skin)
    {
        var index = Rig.FindSkin(skin);
        if (index < 0 && !IsBlank)
            Log.Error($"The rig {Rig.Path} has no skin '{skin}'.");
        else if (index >= 0)
            _poser.Figure.Skin = index;
        ResetSlots();
    }

    /// <summary>Switches a slot, which stays so except while an animation shows or hides it. An unknown one is ignored.</summary>
    public void ShowSlot(string slot, bool shown)
    {
        if (Rig.FindBone(slot) is { } bone)
            _poser.Figure.Switches[bone.Index] = shown;
        _isStale = true;
    }

    /// <summary>The picture that a slot shows: "" when it has no alternatives, null when it is hidden.</summary>
    public string? PictureOf(string slot) => Figure.PictureOf(RequireBone(slot));

    /// <summary>Where a bone's pivot is in the world.</summary>
    public Vector3 BonePosition(string bone) => Transform.ToWorld(new Vector3(Locate(RequireBone(bone)), 0));

    /// <summary>Makes a transform a child that rides on a bone's pivot and turns with it: a hat, a rider.</summary>
    public void Attach(string bone, Transform follower)
    {
        Detach(follower);
        _followers.Add((RequireBone(bone), follower));
        follower.SetParent(Transform);
        MoveFollowers();
    }

    public bool IsCarrying(Transform follower) => _followers.Exists(entry => entry.Follower == follower);

    /// <summary>Stops moving a follower. Giving it another parent does the same.</summary>
    public void Detach(Transform follower) => _followers.RemoveAll(entry => entry.Follower == follower);

    public override void Draw(DrawList list) =>
        Figure.Draw(list, Facing * Transform.Matrix, Color, Fill, isStill: _playlist.Animation is null);

    void IAnimated.Advance()
    {
        if (_playlist.Animation is null)
            return;
        _isStale = true;
        _poser.Advance(Time.Delta);
        _playlist.Advance(Time.Delta * MathF.Max(Speed, 0));
        _isStale = true;
        MoveFollowers();
    }

    protected override void OnBeginRunning()
    {
        Engine.Skeletons.Add(this);
        // Counted rather than drawn, so that adding a weed to a level does not change the game's random choices.
        if (_poser.Quirk == 0)
            _poser.Quirk = (float)(Engine.Skeletons.Count * GoldenRatio % 1);
    }

    protected override void OnEndRunning() => Engine.Skeletons.Remove(this);

    /// <summary>Takes the pose that is being left, to blend away from it.</summary>
    private void OnChanging()
    {
        _ = Figure;
        _poser.BeginBlend();
    }

    private void OnStarted(Playback playback)
    {
        // Neighbours begin their first idle together, so each shows it from a different point.
        _isOutOfStep = !_hasPlayed && playback.Loop && playback.Name.StartsWith("idle", StringComparison.Ordinal);
        _hasPlayed = _isStale = true;
        Started?.Invoke(playback);
    }

    private void ResetSlots()
    {
        Array.Clear(_poser.Figure.Switches);
        _isStale = true;
    }

    private void MoveFollowers()
    {
        for (var i = _followers.Count - 1; i >= 0; i--)
        {
            var (bone, follower) = _followers[i];
            if (follower.Parent != Transform)
            {
                _followers.RemoveAt(i);
                continue;
            }
            var matrix = Figure.MatrixOf(bone);
            follower.LocalPosition = new Vector3(Locate(bone), follower.LocalPosition.Z);
            follower.LocalAngle = float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11)) * Facing.M11;
        }
    }

    private Vector2 Locate(Bone bone) => Vector2.Transform(bone.Pivot, Figure.MatrixOf(bone) * Facing);

    /// <summary>A rig that could not be read has been told of once already, and answers for every bone with its root.</summary>
    private bool IsBlank => Rig.Fault is not null;

    private Bone RequireBone(string name) =>
        Rig.FindBone(name)
        ?? (IsBlank ? Rig.Bones[0] : throw new ArgumentException($"The rig {Rig.Path} has no bone '{name}'."));

    private RigAnimation? FindAnimation(string name)
    {
        var animation = Rig.FindAnimation(name);
        if (animation is null && !IsBlank)
            Log.Error($"The rig {Rig.Path} has no animation '{name}'.");
        return animation;
    }
}
