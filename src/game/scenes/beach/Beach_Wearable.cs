namespace Brinotak.Game.Scenes.Beach;

/// <summary>Something for the girl to wear: let go near her, it hops onto her, and she shows her own in its place.</summary>
public abstract class Beach_Wearable : Prop_Draggable
{
    private const float SnapDistance = 0.5f;

    public Beach_Girl _girl = null!;
    public SpriteRenderer _shadowSR = null!;

    protected abstract Transform SnapPoint { get; }

    /// <summary>What the girl is told when it has landed on her.</summary>
    protected abstract string WornEvent { get; }

    protected virtual SOUND_TYPE Sound => SOUND_TYPE.NONE;

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(Sound);
        _shadowSR.Enabled = false;
    }

    public override void onTouch_UpUniversal(List<Finger> touches)
    {
        if (
            _girl.IsCollectComplete
            && Vector2.Distance(SnapPoint.Position.XY(), _transform.Position.XY()) < SnapDistance
        )
            _transform.SetParent(SnapPoint);
        _transform.LocalPosition = _transform.LocalPosition with { Z = 0 };
        base.onTouch_UpUniversal(touches);
    }

    protected override void OnMove_Complete()
    {
        AudioController.Instance.PlaySound(Sound);
        if (_transform.Parent == SnapPoint)
        {
            SceneObject.SetActive(false);
            _girl.sendEvent(WornEvent, []);
            return;
        }
        _shadowSR.Enabled = true;
        base.OnMove_Complete();
    }
}
