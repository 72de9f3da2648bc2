namespace Brinotak.Game.Core;

/// <summary>One wave: a progress from 0 to 1 that drives its channels, after which it goes back to its pool.</summary>
public class Common_Wave_Item : ObjectPoolItem
{
    public EaseType _easeType = EaseType.easeInSine;
    public List<Common_Wave_Item_Transform> _transforms = [];

    public void Show(Transform point, float time, float from)
    {
        _transform.SetParent(point);
        _transform.LocalPosition = Vector3.Zero;
        foreach (var channel in _transforms)
            channel.Init(from);
        Tween
            .Value(SceneObject, from, 1, from > 0 ? (1 - from) * time : time, OnValue_Update)
            .Ease(_easeType)
            .OnComplete(OnValue_Complete);
    }

    private void OnValue_Update(float t)
    {
        foreach (var channel in _transforms)
            channel.Set(t);
    }

    private void OnValue_Complete() => SetPool();
}
