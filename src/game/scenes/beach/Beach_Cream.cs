/*
 * Tilts the tube while it is held and squirts from the moment it touches a receiver until it
 * leaves or is let go. Collision events drive the sound, shaking and particles, and send
 * "AddCream" to the receiver. The dragging itself is left to the base class, which gets the
 * tilting transform and its rest angle from here.
 */
namespace Brinotak.Game.Scenes.Beach;

/// <summary>
/// Sun cream, which tilts in the hand and squirts while it touches one of <c>_objectsInteraction</c>. It needs a
/// collision plugin.
/// </summary>
public sealed class Beach_Cream : Prop_Draggable
{
    private const float TiltSpeed = 360;

    public Transform _rotationTransform = null!;
    public Shake_Scale _shakeScale = null!;
    public ParticleSystem _particleSystem = null!;
    public List<Puzzle_Object> _objectsInteraction = [];

    private float _initLocalAngle;

    protected override Transform Tilted => _rotationTransform;
    protected override float RestAngle => _initLocalAngle;

    public override void init()
    {
        _pluginCollision.OnPluginCollision_Enter2D += OnPluginCollision_Enter2D;
        _pluginCollision.OnPluginCollision_Exit2D += OnPluginCollision_Exit2D;
        // Read before any tilt, since both the tilt and the rest angle are worked out from it.
        _initLocalAngle = _rotationTransform.LocalAngle;
    }

    public override void onDestroy()
    {
        _pluginCollision?.OnPluginCollision_Enter2D -= OnPluginCollision_Enter2D;
        _pluginCollision?.OnPluginCollision_Exit2D -= OnPluginCollision_Exit2D;
    }

    /// <summary>
    /// Tilts to twice the rest angle: from 30 degrees it goes to 60. A rest angle of 0 would give
    /// no tilt.
    /// </summary>
    public override void onTouch_Down(List<Finger> touches) =>
        Tween
            .RotateTo(_rotationTransform.SceneObject, 0, _initLocalAngle * 2, isLocal: true)
            .Speed(TiltSpeed)
            .Ease(EaseType.easeOutSine);

    public override void onTouch_UpUniversal(List<Finger> touches)
    {
        // Letting go over a receiver need not bring an exit event, so the squirt is ended here
        // too.
        StopSquirting();
        // A tilt still running would go on turning the tube after its release.
        Tween.Stop(_rotationTransform.SceneObject);
        base.onTouch_UpUniversal(touches);
    }

    private void OnPluginCollision_Enter2D(Puzzle_ObjectPlugin_Collision plugin, Puzzle_ObjectCollider objectCollider)
    {
        if (Receiver(objectCollider) is not { } receiver)
            return;
        AudioController.Instance.PlaySound(SOUND_TYPE.a7_cream);
        receiver.SendEvent("AddCream", []);
        _shakeScale.Play();
        _particleSystem.EmissionEnable(true);
    }

    private void OnPluginCollision_Exit2D(Puzzle_ObjectPlugin_Collision plugin, Puzzle_ObjectCollider objectCollider)
    {
        if (Receiver(objectCollider) is not null)
            StopSquirting();
    }

    /// <summary>
    /// Gives null for anything outside the list and for a listed object that is not collected yet,
    /// so neither starts nor stops the squirt.
    /// </summary>
    private Puzzle_Object? Receiver(Puzzle_ObjectCollider objectCollider) =>
        objectCollider.Get<Puzzle_Object>() is { IsCollectComplete: true } touched
        && _objectsInteraction.Contains(touched)
            ? touched
            : null;

    private void StopSquirting()
    {
        _shakeScale.Stop();
        _particleSystem.EmissionEnable(false);
    }
}
