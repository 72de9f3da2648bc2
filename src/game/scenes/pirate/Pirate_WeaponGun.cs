/*
 * Holds a loaded ball and fires it at the next touch. The ball calls SetBullet once it has rolled
 * in; when the wobble ends, the cannon registers for touches anywhere. OnTouchSimple_Down then
 * launches the ball through its shot plugin, whose completion callback sends the ball home and
 * empties the cannon.
 */
namespace Brinotak.Game.Scenes.Pirate;

/// <summary>The cannon. Once loaded it wobbles, then trembles until the next touch anywhere fires it.</summary>
public sealed class Pirate_WeaponGun : Pirate_Gunner, ITouchController
{
    /// <summary>The muzzle flash.</summary>
    public ParticleSystem _particleSystem = null!;

    /// <summary>The ball's way into the barrel.</summary>
    public ObjectAnimator_Path _pathBullet = null!;
    public Object_JellyExt _jellyExt = null!;
    public Shake_Rotation _shakeRotation = null!;

    private Pirate_WeaponBullet? _bullet;

    public override void onDestroy() => TouchController.instance?.RemoveEventReceiver(this);

    public void SetBullet(Pirate_WeaponBullet bullet)
    {
        _bullet = bullet;
        _jellyExt.Play(() =>
        {
            TouchController.instance.AddEventReceiver(this);
            _shakeRotation.Play();
        });
    }

    public void OnTouchSimple_Down(List<Finger> touches, int objectDownCount)
    {
        // Unregistered first, so that one load gives one shot however many touches follow.
        TouchController.instance.RemoveEventReceiver(this);
        _shakeRotation.Pause();
        StirCrew(sailorKey: "act_gun", pirateKey: "act_sailor");
        _particleSystem.Play();
        AudioController.Instance.PlaySound(SOUND_TYPE.a11_gun_ship);

        var bullet = _bullet!;
        var shot = bullet.PuzzleObject.GetPlugin<Pirate_WeaponBulletShot>()!;
        shot.Shot(
            bullet._transform.Position,
            delay: 0,
            _ =>
            {
                // The growth and spin of the flight are undone before the ball goes home and can
                // be dragged again.
                shot.Reset();
                bullet.Reset();
                _bullet = null;
            }
        );
        _jellyExt.Play(() => _shakeRotation.Stop(0.5f));
    }
}
