namespace Brinotak.Game.Scenes.Photo;

/// <summary>Carries the photographer to his subject, aims his camera at it, and takes the picture.</summary>
public sealed class Photo_BoyPhoto : Puzzle_ObjectPlugin
{
    public delegate void actionPhoto();

    private const float SwimSpeed = 0.25f;
    private const float TurnSpeed = 180;
    private const float FlashTime = 0.5f;

    public actionPhoto? OnPhoto_ObjectSet;
    public actionPhoto? OnPhoto_TakeStart;
    public actionPhoto? OnPhoto_TakeComplete;

    public Transform _transformRotation = null!;

    /// <summary>He faces right at a positive scale.</summary>
    public Transform _transformDirrection = null!;

    /// <summary>Where the lens is when he shoots.</summary>
    public Transform _photoPoint = null!;
    public SpriteRenderer _photoSprite = null!;

    /// <summary>Degrees added to his aim, to suit the way the drawing holds the camera.</summary>
    public float _da = -90;

    private Photo_BoyPhoto_Object? _photoObject;
    private Vector3 _posTo;
    private float _angleTo;

    /// <summary>Whom he is on his way to photograph.</summary>
    public Photo_BoyPhoto_Object? Subject => _photoObject;

    private Puzzle_ObjectPlugin_SpineAnim Animations => _puzzleObject.PluginSpine!;

    /// <summary>Sets off to a subject, leaving any other. False in the middle of a shot, or if it is no subject.</summary>
    public bool SetObject(Puzzle_Object puzzleObject)
    {
        if (Animations.GetPlayKey() == "act_foto" || puzzleObject.GetPlugin<Photo_BoyPhoto_Object>() is not { } subject)
            return false;
        if (subject == _photoObject)
            return true;

        _photoObject?.Resset();
        AudioController.Instance.PlaySound(SOUND_TYPE.a10_boy_3_move_1);
        Animations.Play("move");
        _photoObject = subject;

        var (boy, watch) = (_transform.Position.XY(), subject._pointWatch.Position.XY());
        var bearing = Maths.AngleOf(boy - watch);
        // He shoots from the side he comes from, unless his body, which trails behind the lens, would be left half out
        // of the view there, as by a subject at the edge of the reef: then he swims round to the other side.
        var reach =
            subject._dist + Vector2.Distance(_photoPoint.Position.XY(), boy) + _puzzleObject._objectSize!.Size.X / 2;
        if (Camera.Main is { View: var view } && !IsAcrossWithin(view, (watch + Maths.Direction(bearing) * reach).X))
            bearing = 180 - bearing;
        var facesRight = Maths.Direction(bearing).X <= 0;
        _transformDirrection.LocalScale = new(facesRight ? 1 : -1, 1, 1);
        _angleTo = bearing + _da + (facesRight ? 0 : 90);
        _posTo = new(watch + Maths.Direction(bearing) * subject._dist, 0);

        subject.Set();
        OnPhoto_ObjectSet?.Invoke();
        return true;
    }

    private static bool IsAcrossWithin(Bounds view, float x) => x >= view.Min.X && x <= view.Max.X;

    protected override void OnUpdate() => MoveToObject();

    private void MoveToObject()
    {
        if (_photoObject is not { } subject || Animations.GetPlayKey() == "tap")
            return;
        // A tap on the way leaves him idling, and he would glide the rest of it.
        if (Animations.GetPlayKey() != "move")
            Animations.Play("move");

        var way = (_posTo - _photoPoint.Position).XY();
        var reach = SwimSpeed * Time.Delta;
        _transform.Position += new Vector3(way.Length() <= reach ? way : Vector2.Normalize(way) * reach, 0);

        var turn = Maths.ShortestTurn(_transformRotation.Angle, _angleTo);
        var step = Math.Clamp(turn, -TurnSpeed * Time.Delta, TurnSpeed * Time.Delta);
        _transformRotation.Angle += step;

        if (Math.Abs(turn - step) < 0.1f && Vector2.Distance(_photoPoint.Position.XY(), _posTo.XY()) < 0.01f)
            Shoot(subject);
    }

    private void Shoot(Photo_BoyPhoto_Object subject)
    {
        OnPhoto_TakeStart?.Invoke();
        // Straight from "move", with no stop between: the setup pose would jerk the camera off its subject.
        Animations.Play(OnAnim_FotoComplete, "act_foto");
        subject.Take();
        _photoObject = null;
        Tween.Value(SceneObject, 1, 0, FlashTime, OnPhoto_AlphaUpdate);
    }

    private void OnPhoto_AlphaUpdate(float a) => _photoSprite.Alpha = a;

    private void OnAnim_FotoComplete()
    {
        Animations.Play("idle");
        OnPhoto_TakeComplete?.Invoke();
    }
}
