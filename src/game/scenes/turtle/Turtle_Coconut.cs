namespace Brinotak.Game.Scenes.Turtle;

/// <summary>The coconut falls when it or its palm is tapped, bursts into shards, and grows back once they are gone.</summary>
public sealed class Turtle_Coconut : Puzzle_ObjectMain
{
    private const float GroundY = 0.045f;

    public Transform _growTransform = null!;
    public List<Turtle_CoconutPart> _parts = [];

    private bool _isGrow = true;

    public override void init()
    {
        foreach (var part in _parts)
        {
            part.OnCoconutPart_HideComplete = OnCoconutPart_HideComplete;
            part.PuzzleObject.Init();
        }
    }

    public override void onTouch_Down(List<Finger> touches) => Fall();

    public override void sendEvent(string eventName, object[] objects)
    {
        if (eventName == "PalmTap" && _isCollectComplete && _isGrow)
            Fall();
    }

    private void Fall()
    {
        _touchObject.SetTouchable(false);
        _isGrow = false;
        _transform.SetParent(GameMainClass.instance._transform);
        Tween.Move(SceneObject, 0, y: GroundY).Speed(2).Ease(EaseType.easeOutSine).OnComplete(OnFall_Complete);
    }

    private void OnFall_Complete()
    {
        OnGrow_Update(0);
        _transform.LocalAngle = 0;
        AudioController.Instance.PlaySound(SOUND_TYPE.a8_coconut);
        _parts.ForEach(part => part.Show());
    }

    private void OnCoconutPart_HideComplete()
    {
        if (!_parts.Exists(part => part.IsShow))
            Grow();
    }

    private void Grow()
    {
        _objectTransformer.Load(Puzzle_Object.CollectKey, isLocal: true);
        Tween
            .Value(SceneObject, 0, 1, 1, OnGrow_Update)
            .Delay(Rng.Float(2, 4))
            .Ease(EaseType.easeOutBack)
            .OnComplete(OnGrow_Complete);
    }

    private void OnGrow_Update(float t) => _growTransform.LocalScale = new(t, t, 1);

    private void OnGrow_Complete()
    {
        _touchObject.SetTouchable(true);
        _isGrow = true;
    }
}
