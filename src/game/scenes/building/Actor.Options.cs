namespace Brinotak.Game.Scenes;

/// <summary>A character of a known class, with the things that a level can say of it in one chain.</summary>
public sealed class Actor<T> : Actor
    where T : Puzzle_ObjectMain
{
    internal Actor(Level level, T main, string art, float scale)
        : base(level, main, art, scale) => Main = main;

    public T Main { get; }

    /// <summary>Tells two characters with the same art apart.</summary>
    public Actor<T> Named(string name) => With(_ => Root.Name = name);

    /// <summary>Sets the character's own fields: <c>.With(it => it.Main._shake = it.Drift())</c>.</summary>
    public Actor<T> With(Action<Actor<T>> wire)
    {
        wire(this);
        return this;
    }

    /// <summary>Gets a move plugin, which turns it to face its way.</summary>
    public Actor<T> Moves() =>
        With(_ => Plugin(new Puzzle_ObjectPlugin_Move { _dircetionTransform = Facing.Transform }));

    /// <summary>Gets a jump plugin.</summary>
    public Actor<T> Jumps() => With(_ => Plugin(new Puzzle_ObjectPlugin_Jump()));

    /// <summary>Follows the finger once it is in play.</summary>
    public Actor<T> Drags() => With(_ => Router._touchObject._isCanMove = true);

    /// <summary>Starts out looking to the right.</summary>
    public Actor<T> FacingRight() => With(_ => Facing.Transform.LocalScale *= new Vector3(-1, 1, 1));

    /// <summary>Its class decides when to play "tap", so the default reaction to a touch is switched off.</summary>
    public Actor<T> OwnTap() => With(_ => Animations?._tapDefKey = "");

    /// <summary>Wobbles as soon as it is pressed: for one whose own answer may come later, or not at all.</summary>
    public Actor<T> Flinches() =>
        With(_ => Router._touchObject.OnTouchObject_TouchDown += (_, _) => Router._jelly.Play());

    /// <summary>Sounds at a press that would otherwise be silent.</summary>
    public Actor<T> Chimes()
    {
        Router.OnObject_TouchDown += (_, _) =>
        {
            if (!AudioController.Instance.List_PlaySound.Exists(live => live.TimePlayBegin == (float)Time.RealNow))
                AudioController.Instance.PlaySound(SOUND_TYPE.Common_bell);
        };
        return this;
    }

    /// <summary>Wobbles by this share of its size: more for a small thing, or it would hardly be seen to move.</summary>
    public Actor<T> WobblesBy(float share) => With(_ => Router._jelly._scaleA = share);

    /// <summary>Sets one clip by hand. Its animations leave the clips that their names had put them in.</summary>
    public Actor<T> Clip(string key, bool isLoop, params string[] anims)
    {
        var clips = Animations!._clips;
        clips.ForEach(clip => clip._anims.RemoveAll(anims.Contains));
        clips.RemoveAll(clip => clip._key == key || clip._anims.Count == 0);
        clips.Add(new(key, isLoop, anims));
        if (key == "tap")
            Animations._tapDefKey = key;
        return this;
    }

    /// <summary>Wears one of its rig's skins, and so does its silhouette; a random one unless it is named.</summary>
    public Actor<T> Skinned(string? skin = null)
    {
        List<string> skins = [.. Skeleton.Rig.Skins];
        Plugin(new Puzzle_ObjectPlugin_SpineSkins { _skinsName = skins, _initId = skins.IndexOf(skin ?? "") });
        return this;
    }

    /// <summary>Stays out of the panel, with no silhouette, until the others have been placed.</summary>
    public Actor<T> After(params Actor[] others) => With(_ => _awaited.AddRange(others));

    /// <summary>Travels and rocks with another character, and waits for it if that is a piece.</summary>
    /// <param name="bone">A bone of the carrier's rig to sit exactly on, in place of its own x and y.</param>
    public Actor<T> On(Actor carrier, string? bone = null)
    {
        (_carrier, _carrierBone) = (carrier, bone);
        return carrier.Target is null ? this : After(carrier);
    }

    /// <summary>
    /// Answers touches only on its paint as it is posed, and not on the open water that its box takes in: for a
    /// sprawling figure that others swim behind.
    /// </summary>
    public Actor<T> TouchedOnDrawing()
    {
        Router._touchObject._drawnArea = Skeleton;
        return this;
    }

    /// <summary>Answers touches on this box of its art as drawn, in world units, and not on all that it covers.</summary>
    public Actor<T> TouchedAt((float X, float Y) centre, (float X, float Y) size)
    {
        var box = (BoxCollider)Router._touchObject._collider2D!;
        (box.Offset, box.Size) = (new(centre.X * Mirror, centre.Y), new(size.X, size.Y));
        return this;
    }
}
