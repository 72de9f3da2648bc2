namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The cannonball. Dragged onto a placed cannon it rolls into the barrel; dropped elsewhere it goes home.</summary>
public sealed class Pirate_WeaponBullet : Puzzle_ObjectMain
{
    public Pirate_WeaponBulletShot _shot = null!;
    public ObjectAnimator _objectAnimator = null!;

    /// <summary>The cannons that take the ball.</summary>
    public List<Puzzle_Object> _objectsInteraction = [];

    private Pirate_WeaponGun? _gun;

    /// <summary>Rolling into a cannon, waiting in it for a touch to fire it, or in flight.</summary>
    public bool IsInCannon => _gun is not null;

    public override void init()
    {
        _pluginCollision.OnPluginCollision_Enter2D += OnPluginCollision_Enter2D;
        _objectAnimator.Init(_objectTransformer);
    }

    public override void onDestroy() => _pluginCollision?.OnPluginCollision_Enter2D -= OnPluginCollision_Enter2D;

    public override void onTouch_UpUniversal(List<Finger> touches)
    {
        if (_gun is null)
            GoHome();
    }

    public void Reset()
    {
        _gun = null;
        GoHome();
        _touchObject.SetTouchable(true);
        _pluginCollision.SetActive(true);
    }

    private void GoHome()
    {
        _objectTransformer.Load(Puzzle_Object.CollectKey, isLocal: true);
        _jelly.Play();
    }

    private void OnPluginCollision_Enter2D(Puzzle_ObjectPlugin_Collision plugin, Puzzle_ObjectCollider objectCollider)
    {
        if (
            objectCollider.Get<Pirate_WeaponGun>() is not { IsCollectComplete: true } gun
            || !_objectsInteraction.Contains(gun.PuzzleObject)
        )
            return;

        // Set before the forced release, which would otherwise send the ball home.
        _gun = gun;
        _touchObject.SetTouchUpOutsideManual();
        _touchObject.SetTouchable(false);
        plugin.SetActive(false);
        _objectAnimator.Play(gun._pathBullet, OnAnimator_SetComplete);
    }

    private void OnAnimator_SetComplete(ObjectAnimator_Path path) => _gun!.SetBullet(this);
}
