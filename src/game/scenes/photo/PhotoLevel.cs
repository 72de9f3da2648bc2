namespace Brinotak.Game.Scenes.Photo;

/// <summary>A coral reef, where a diver photographs whoever is tapped.</summary>
public static class PhotoLevel
{
    /// <summary>How much larger than his drawing the photographer is.</summary>
    private const float BoySize = 1.35f;

    public static SceneObject Build()
    {
        var level = Level.Scene<Photo_General>(LEVEL_TYPE.Photo);
        level.RisingBubbles();
        level.Scenery("shoal", at: (-0.5f, 0.3f), z: 9);
        level.Algae("common/weed_kelp", at: (-1.9f, -0.74f), z: 5).Skinned("green");
        level.Algae("common/weed_kelp", at: (1.95f, -0.74f), z: 5).Skinned("teal");
        level.Algae("sea_fan", at: (-1.6f, -0.72f), z: 5, scale: 0.8f).Skinned("gold");
        level.Algae("sea_fan", at: (1.44f, -0.7f), z: 5, scale: -0.9f).Skinned("rose");
        level.Scenery("common/weed_grass", at: (-0.36f, -0.6f), z: 5, scale: 0.7f);

        level.Scenery("clam", at: (-0.9f, -0.56f), z: 4);

        // The photographer swims in front of the squid, the lobster and the fish near the surface and the sand, and
        // behind the three fish of the middle of the water, whose lanes cross his way wherever he goes: he never hides
        // those, and they are drawn so small that all three of them together are less than half of him in his thinnest
        // pose, so that even lined up over him, as when he swims straight up or down through their lanes, they never
        // hide half of him. He sprawls, and a finger finds him only on his paint: the open water between his camera and
        // his fins belongs to whoever swims behind him there.
        var boy = level
            .Piece<Photo_Boy>("boy_3", at: (-0.1f, 0.24f), z: -0.9f, scale: BoySize)
            .Moves()
            .TouchedOnDrawing()
            .OwnTap()
            .With(WireCamera);

        // She sits still in her shell, in front of everyone who swims by it.
        var mermaid = level
            .Piece<Photo_Mermaid>("mermaid_4", at: (-0.96f, -0.41f), z: -1.5f, scale: 1.1f)
            .FacingRight()
            .PosesFor(boy, at: (0, 0.16f), from: 0.42f);
        // The squid drifts up and down by the reef at the right, behind the photographer and the middle fish, and in
        // front of the rest: so far over that he passes over it only on his way to a picture, or at the far end of his
        // rounds. Its place lies between the lanes of the middle fish, which pass over no more than its edges. It drifts
        // no higher than its place, so that it passes in front of no more than the lower half of the veiltail.
        var calmar = level
            .Piece<Photo_Calmar>("calmar", at: (1f, 0.1f), z: -0.8f)
            .Moves()
            .PosesFor(boy, at: (0, 0), from: 0.38f);
        // Low on the sand, so that the lionfish swimming just above passes in front of no more than half of him.
        var omar = level
            .Piece<Photo_Omar>("omar", at: (0.14f, -0.86f), z: -0.4f)
            .Moves()
            .PosesFor(boy, at: (0, 0.05f), from: 0.42f);

        // Where two lanes meet, the fish nearer the middle of the water swims nearer, and the lanes lie so far apart
        // that the one in front takes less than half the height of the one behind: so it hides less than half of it
        // even at the edge of the view, where only a part of the one behind shows. Under the surface the bannerfish
        // keeps to the top of the band that it shares with the veiltail, and the veiltail to its foot. The cowfish, the
        // pipefish and the parrotfish swim through the middle of the water, in front of the squid and the photographer,
        // and are drawn small beside him. The cowfish keeps low in its band, under the veiltail, and the pipefish and
        // the parrotfish keep to the foot of theirs: the pipefish so far below the cowfish that the two together take
        // less than half of the photographer, and the parrotfish above the lionfish, which keeps high in its band over
        // the lobster. The cowfish's place is lower still, clear of the veiltail's lane.
        var idol = Fish<Photo_fish_tropic_1>("fish_tropic_1", at: (-0.62f, 0.7f), z: -0.4f).FacingRight();
        var cowfish = Fish<Photo_fish_tropic_2>("fish_tropic_2", at: (-1.02f, 0.25f), z: -1.25f, scale: 0.7f)
            .FacingRight();
        var lionfish = Fish<Photo_fish_tropic_3>("fish_tropic_3", at: (0.9f, -0.62f), z: -0.5f);
        var parrotfish = Fish<Photo_fish_tropic_4>("fish_tropic_4", at: (-0.06f, -0.47f), z: -1.2f, scale: 0.75f)
            .FacingRight();
        var pipefish = Fish<Photo_fish_tropic_5>("fish_tropic_5", at: (0.3f, -0.29f), z: -1.3f, scale: 0.75f);
        var fantail = Fish<Photo_fish_tropic_6>("fish_tropic_6", at: (0.46f, 0.53f), z: -0.5f);

        // The lionfish swims low past the mermaid's shell and under the parrotfish's place, and the lobster passes over
        // the lionfish's place, so each comes once the place it would pass over is taken. The veiltail's place lies
        // between the lanes of the cowfish and the bannerfish, each of which takes close to half of it, and no height
        // of its band lies far enough from the bannerfish's lane to spare it: the bannerfish comes once the veiltail
        // is in. The two who roam all over the reef come last, the photographer after the squid: so neither ever lies
        // over a silhouette that is still waiting for its piece.
        lionfish.After(mermaid, parrotfish);
        omar.After(lionfish);
        idol.After(fantail);
        calmar.After(mermaid, omar, idol, cowfish, lionfish, parrotfish, pipefish, fantail);
        boy.After(calmar);

        level.Algae("common/weed_anemone", at: (1.62f, -0.93f), z: -2).Skinned("gold");
        level.Algae("common/weed_coral", at: (-1.5f, -0.95f), z: -2, scale: 0.8f).Skinned("violet");
        level.Algae("common/weed_grass", at: (1.92f, -0.94f), z: -2);
        return level.Build();

        Actor<T> Fish<T>(string art, (float X, float Y) at, float z = 0, float scale = 1)
            where T : Photo_fish_tropic, new() =>
            level.Piece<T>(art, at, z, scale).Darts().PosesFor(boy, at: (0, 0), from: 0.38f);
    }

    private static void WireCamera(Actor<Photo_Boy> boy)
    {
        var breath = boy.OnBone("valve")
            .Add(new ParticleSystem(Sprays.BubbleStream with { Rate = 2 }) { PlayOnStart = false });
        boy.Router.OnObject_CollectComplete += _ => breath.Play();

        // His aim gains a quarter turn when he faces left. That suits just one drawing from both sides: one whose
        // camera points 45 degrees downwards, as it does in "move" and "act_foto".
        var lens = boy.Part("lens", at: (-0.303f * BoySize, -0.237f * BoySize));
        var flash = lens.AddChild("flash");
        flash.Transform.LocalAngle = 45;
        boy.Plugin(
            new Photo_BoyPhoto
            {
                _transform = boy.Root.Transform,
                _transformRotation = boy.Root.Transform,
                _transformDirrection = boy.Facing.Transform,
                _photoPoint = lens.Transform,
                _photoSprite = flash.Add(new SpriteRenderer { Sprite = Drawing.Load("photo/flash"), Alpha = 0 }),
                _da = -135,
            }
        );
    }

    /// <summary>A tap calls the photographer, who aims at this spot of its art from so far away.</summary>
    private static Actor<T> PosesFor<T>(this Actor<T> subject, Actor<Photo_Boy> boy, (float X, float Y) at, float from)
        where T : Puzzle_ObjectMain
    {
        subject.Plugin(
            new Photo_BoyPhoto_Object
            {
                _boy = boy.Main,
                _pointWatch = subject.Part("watch", at).Transform,
                _dist = from,
            }
        );
        // He may be seconds away, so a wobble shows at once that the tap has landed.
        return subject.Flinches().OwnTap();
    }
}
