namespace Brinotak.Game.Scenes.Dolphins;

/// <summary>A bright lagoon with a heart-shaped rock, where a dolphin takes a mermaid for rides.</summary>
public static class DolphinsLevel
{
    public static SceneObject Build()
    {
        var level = Level.Scene<Dolphins_General>(LEVEL_TYPE.Dolphins);
        level.RisingBubbles();
        level.Algae("common/weed_kelp", at: (-1.68f, -0.8f), z: 5, scale: 0.8f).Skinned("teal");
        level.Algae("common/weed_kelp", at: (1.66f, -0.78f), z: 5, scale: -0.8f);

        AddShell(level, at: (0.02f, -0.82f));
        // The two seahorses swim in front of the calf and the jellyfish, and of the dolphin and his rider too, who would
        // sweep over them on every lap. They are slight: neither has half the size of the calf, a jellyfish or the
        // dolphin, so neither can hide one in open water, and each is under 4/9 as tall as the mermaid, so of her it
        // never hides half, even where only a strip of her shows at an edge. Where only a strip of him shows, as he
        // comes home at his highest from beyond the right edge, the leafy one's line lies high enough to cross less than
        // half of his height; the crowned one's lies higher still, by half a seahorse, so that neither hides half of the
        // other as they pass. Of a jellyfish rising out of sight only a strip still shows, so the upper one keeps its
        // crown well below the top edge: of any such strip it covers less than half. Each waits for its piece where no
        // jellyfish rises, the crowned one over the dolphin's head, the leafy one right of the green jellyfish.
        level
            .Piece<Dolphins_Seahorse>("sea_horse_2", at: (-0.3f, 0.68f), z: 3.9f, scale: 0.7f)
            .Skinned("crowned")
            .Moves()
            .FacingRight();
        var leafy = level
            .Piece<Dolphins_Seahorse2>("sea_horse_2", at: (0.82f, 0.49f), z: 3.9f, scale: 0.7f)
            .Named("sea_horse_leafy")
            .Skinned("leafy")
            .Moves();
        // The young one keeps low, below where the jellyfish rest, and is less than half the size of either of them.
        level.Piece<Dolphins_SeahorseSmall>("ship/sea_horse_small", at: (-1.02f, -0.72f), scale: 0.78f).Moves();
        // A jellyfish rises slowly through all that stands above it, so neither rises under the calf's place but for an
        // edge, nor under a seahorse's. The pink one, the taller, rests a little lower, so that its bow stays clear of
        // the calf's silhouette, and left of the dolphin's place, so that no more than its edge rises behind him: he
        // would hide it as he sets off on a lap or comes home. The green one comes down no farther right than it rests.
        AddJellyfish<Dolphins_Jellyfish3>(
            level,
            "jellyfish_3",
            at: (0.45f, -0.48f),
            lands: (0.34f, 0.46f),
            scale: 1.1f
        );
        AddJellyfish<Dolphins_Jellyfish4>(
            level,
            "jellyfish_4",
            at: (-0.7f, -0.53f),
            lands: (-0.76f, -0.66f),
            scale: 1.25f
        );
        // The calf roams everywhere and quickly, so it swims in front of the jellyfish: one that drifted slowly over it
        // would hide it for long, and it passes over them in a moment. It rests anywhere, on the slight leafy
        // seahorse's silhouette too, so it comes once that one is in. It keeps behind the dolphin: passing in front of
        // him, it would hide half of him together with the mermaid as she leaps on or off his back.
        level
            .Piece<Dolphins_DolphinBaby>("dolphin_baby", at: (-1, 0.09f), z: 4.1f)
            .Moves()
            .FacingRight()
            .After(leafy);

        // He swims behind the little ones and the seahorses, so as not to hide them, but before his calf and the
        // jellyfish, which rise slowly across his way out.
        var dolphin = level
            .Piece<Dolphins_Dolphin>("dolphin_1", at: (-0.12f, 0.12f), z: 4)
            .Moves()
            .OwnTap()
            .TouchedAt((0.02f, -0.02f), (1.08f, 0.52f))
            .With(it => it.Main._mermaidPoint = it.OnBone("seat").Transform);
        level
            .Piece<Dolphins_Mermaid>("mermaid_3", at: (0.9f, -0.26f), z: 0.5f)
            .Clip("tap", isLoop: false, "tap_1", "tap_dolphin_1")
            .Clip("idle_dolphin", isLoop: true, "move_dolphin_1")
            .With(it => it.Main._eventObjects = [dolphin])
            .With(it => it.Main._leap = it.Joint("leap").Transform);

        level.Algae("common/weed_anemone", at: (1.56f, -0.94f), z: -1, scale: 0.75f).Skinned("pink");
        level.Algae("common/weed_coral", at: (-1.42f, -0.92f), z: -1, scale: 0.85f).Skinned("orange");
        level.Algae("common/weed_grass", at: (2.0f, -0.92f), z: -1);
        return level.Build();
    }

    /// <param name="lands">The stretch of x where it comes down; each has its own, so that they never rest in a heap.</param>
    /// <param name="scale">Each is brought up to more than twice a seahorse's size; the pink one, drawn smaller
    /// than the green, a little more.</param>
    private static void AddJellyfish<T>(
        Level level,
        string art,
        (float X, float Y) at,
        (float From, float To) lands,
        float scale = 1
    )
        where T : Dolphins_Jellyfish, new() =>
        level.Piece<T>(art, at, z: 4.6f, scale: scale).Rises(new(lands.From, at.Y), new(lands.To, at.Y));

    private static void AddShell(Level level, (float X, float Y) at)
    {
        var piece = level.Piece<Dolphins_Shell21>("shell_2", at, z: 2.5f).Named("shell_piece");
        var shell = level.Prop<Puzzle_ObjectMain>("shell_2", at, z: 2.5f);
        (piece.Main._shell2Mesh, piece.Main._shell2Jelly) = (shell.Art, shell.Router._jelly);

        // Until it shows it must not answer a touch. The piece's sparkles vanish with the piece, so it has its own.
        var touchArea = shell.Router._touchObject._collider2D!;
        var sparkles = shell.Particles(Sprays.Sparkles, at: (0, shell.Extent.Center.Y));
        shell.Art.Enabled = touchArea.Enabled = false;
        piece.Router.OnObject_CollectComplete += _ =>
        {
            touchArea.Enabled = true;
            sparkles.Play();
        };
    }
}
