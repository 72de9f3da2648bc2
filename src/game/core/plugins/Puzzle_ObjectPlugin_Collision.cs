/*
 * Follows which marked colliders touch the character, keeping their markers in _objects between
 * the began and ended callbacks. The router's Init hooks up the callbacks, and its placement calls
 * switch the collider on. Began adds a marker, held checks for it and ended removes it, so stay
 * and exit events are raised just for markers that have entered.
 */
namespace Brinotak.Game.Core;

/// <summary>
/// Turns a collider's contacts with marked colliders into events. The collider is off until the character is placed,
/// so a piece in the panel or in flight touches nothing.
/// </summary>
public class Puzzle_ObjectPlugin_Collision : Puzzle_ObjectPlugin
{
    public delegate void actionPluginCollision(
        Puzzle_ObjectPlugin_Collision plugin,
        Puzzle_ObjectCollider objectCollider
    );

    public event actionPluginCollision? OnPluginCollision_Enter2D;
    public event actionPluginCollision? OnPluginCollision_Exit2D;
    public event actionPluginCollision? OnPluginCollision_Stay2D;

    public Collider? _collider2D;

    protected readonly List<Puzzle_ObjectCollider> _objects = [];

    /// <summary>
    /// Switches the collider itself and leaves _isActive untouched; without a collider it does
    /// nothing.
    /// </summary>
    public override void SetActive(bool flag) => _collider2D?.Enabled = flag;

    public override void SetCollect_InitComplete() => SetActive(true);

    public override void SetCollect_Complete() => SetActive(true);

    protected override void init()
    {
        SetActive(false);
        // The router initialises its plugins once; a second pass would subscribe again and double
        // the stay events.
        _collider2D?.ContactBegan += OnContactBegan;
        _collider2D?.ContactHeld += OnContactHeld;
        _collider2D?.ContactEnded += OnContactEnded;
    }

    private void OnContactBegan(Collider other)
    {
        // A marker already listed raises no second enter event until it has been removed.
        if (other.SceneObject.Get<Puzzle_ObjectCollider>() is not { } marker || _objects.Contains(marker))
            return;
        _objects.Add(marker);
        OnPluginCollision_Enter2D?.Invoke(this, marker);
    }

    private void OnContactHeld(Collider other)
    {
        if (other.SceneObject.Get<Puzzle_ObjectCollider>() is { } marker && _objects.Contains(marker))
            OnPluginCollision_Stay2D?.Invoke(this, marker);
    }

    private void OnContactEnded(Collider other)
    {
        if (other.SceneObject.Get<Puzzle_ObjectCollider>() is { } marker && _objects.Remove(marker))
            OnPluginCollision_Exit2D?.Invoke(this, marker);
    }
}
