namespace Brinotak.Game.Scenes.Photo;

/// <summary>Marks a character that can be photographed, and tells it how the photographer is getting on.</summary>
public sealed class Photo_BoyPhoto_Object : Puzzle_ObjectPlugin
{
    public delegate void actionPhotoObject();

    /// <summary>He is coming: hold still.</summary>
    public actionPhotoObject? OnPhotoObject_Set;

    /// <summary>He has chosen somebody else.</summary>
    public actionPhotoObject? OnPhotoObject_Reset;

    /// <summary>The flash has gone off.</summary>
    public actionPhotoObject? OnPhotoObject_Take;

    public Photo_Boy _boy = null!;

    /// <summary>What the camera aims at.</summary>
    public Transform _pointWatch = null!;

    /// <summary>How far from that point the lens stops.</summary>
    public float _dist = 0.25f;

    public void Set() => OnPhotoObject_Set?.Invoke();

    public void Resset() => OnPhotoObject_Reset?.Invoke();

    public void Take() => OnPhotoObject_Take?.Invoke();

    /// <summary>Asks the photographer for a picture; true if he is coming.</summary>
    public bool Offer() => _boy.TakePhoto(_puzzleObject);

    /// <summary>Sets all three callbacks, and answers the plugin for its character to keep.</summary>
    public Photo_BoyPhoto_Object Listen(actionPhotoObject set, actionPhotoObject? reset, actionPhotoObject take)
    {
        (OnPhotoObject_Set, OnPhotoObject_Reset, OnPhotoObject_Take) = (set, reset, take);
        return this;
    }
}
