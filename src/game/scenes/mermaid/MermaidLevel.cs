namespace Brinotak.Game.Scenes.Mermaid;

/// <summary>A coral garden in blossom, where two mermaids watch an octopus and a chest that never runs out.</summary>
public static class MermaidLevel
{
    private static readonly string[] HiddenTreasures = ["goblet", "ring", "necklace", "key", "mirror", "ruby"];

    private static readonly ParticleStyle CoinFountain = Sprays.Coins with
    {
        Speed = (1.2f, 1.7f),
        Life = (1, 1.25f),
        Size = (0.07f, 0.1f),
    };

    private const float ChestDepth = 2;

    /// <summary>
    /// The crown is grander than the treasures that follow it, about twice the size of a little fish: as it tumbles
    /// behind the lid, a little fish in front of it hides no more than half of it.
    /// </summary>
    private const float CrownScale = 1.2f;

    /// <summary>
    /// The little fish swim between the chest and its treasure: in front of the chest, so that a silhouette on it
    /// never lies over them, and behind the treasure, which is still but while it is thrown. The striped one, as big
    /// as half the chest, swims behind the chest and the shell, and waits in the panel for the crown, so that no
    /// silhouette lies over it either.
    /// A thrown treasure falls behind the lid, and flies in front of the striped fish and its silhouette.
    /// Of the little fish, the blue one is the smaller and swims just in front of the yellow one: no taller and clearly
    /// shorter, it never hides all of the yellow fish, and more than half of it only while squarely over it.
    /// </summary>
    private const float SwimmingDepth = ChestDepth + 0.17f,
        LittleFishDepth = ChestDepth - 0.06f,
        BlueFishDepth = LittleFishDepth - 0.02f,
        TreasureLift = 0.1f;

    /// <summary>The blue fish is as small as a fish can be and still be easy to tap.</summary>
    private const float BlueFishScale = 0.55f;

    public static SceneObject Build()
    {
        var level = Level.Scene<Mermaid_General>(LEVEL_TYPE.Mermaid);
        level.Scenery("lanterns", z: 9);
        level.RisingBubbles();
        level.Algae("common/weed_kelp", at: (-1.74f, -0.7f), z: 6).Skinned("teal");
        level.Algae("common/weed_kelp", at: (1.8f, -0.72f), z: 6, scale: -1).Skinned("teal");

        // The fish pass behind the mermaid on the rock and before the one on the swing; the stars lie in front of all.
        level
            .Prop<Mermaid_FishBlue>("boat/fish_blue", at: (-0.3f, -0.12f), z: BlueFishDepth, scale: BlueFishScale)
            .Moves()
            .FacingRight();
        level.Prop<Mermaid_FishYellow>("boat/fish_yellow", at: (0.9f, 0.84f), z: LittleFishDepth, scale: 0.68f).Moves();
        level.Prop<Mermaid_Star>("star", at: (-1.14f, -0.72f), z: -0.5f).Skinned("gold");
        level.Prop<Mermaid_Star>("star", at: (0.84f, -0.83f), z: -0.5f, scale: -0.8f).Named("star_2").Skinned("coral");

        var swing = level.Algae("swing", at: (-0.98f, 0.74f), z: 2.2f);
        List<Puzzle_Object> mermaids =
        [
            level.Piece<Mermaid_Mermaid1>("mermaid_1", at: default, z: 2.2f).FacingRight().On(swing, bone: "seat"),
            level.Piece<Mermaid_Mermaid2>("mermaid_2", at: (0.86f, 0.42f), z: 1.5f),
        ];
        // Only "move_1" has a voice, and a tap that sends him up has no other sound.
        level
            .Piece<Mermaid_Octopus>("octopus", at: (-0.41f, 0.42f), z: 1.2f)
            .Clip("move", isLoop: true, "move_1")
            .With(it => it.Main._objectsEvent = mermaids);
        level.Piece<Puzzle_ObjectMain>("shell", at: (1.04f, -0.66f), z: 2);
        var crown = AddChest(level, mermaids);
        level.Piece<Mermaid_FishStripes>("fish_stripes", at: (0.2f, 0.68f), z: SwimmingDepth).Moves().After(crown);
        level.Piece<Mermaid_Crab>("beach/crab_2", at: (-0.54f, -0.9f)).Moves().Shadow((0, 0.01f), width: 0.4f);

        level.Algae("flowers", at: (-1.53f, -0.94f), z: -1).Skinned("rose");
        level.Algae("flowers", at: (1.55f, -0.92f), z: -1, scale: -1).Skinned("sky");
        return level.Build();
    }

    /// <summary>The cushion lies right of the lid's middle, so that the lid hides a treasure wherever it falls.</summary>
    private static Actor<Mermaid_TreasureItem> AddChest(Level level, List<Puzzle_Object> mermaids)
    {
        var chest = level.Prop<Mermaid_Treasure>("chest", at: (0.34f, -0.74f), z: ChestDepth);
        var cushion = chest.Root.AddChild("cushion", 0.04f, 0.45f, -TreasureLift);
        var at = chest.Home.XY() + cushion.Transform.LocalPosition.XY();

        chest.Main._objectsEvent = mermaids;
        chest.Main._itemContainer = cushion.Transform;
        chest.Main._particleSystem = chest.Particles(CoinFountain, at: (0.03f, 0.32f), z: -0.01f).Shut();
        var crown = level.Piece<Mermaid_TreasureItem>(
            "crown",
            (at.X, at.Y),
            z: ChestDepth - TreasureLift,
            scale: CrownScale
        );
        chest.Main._itemCur = Treasure(crown, chest);
        foreach (var name in HiddenTreasures)
        {
            var treasure = level.Extra<Mermaid_TreasureItem>(name);
            cushion.AddChild(treasure.Root);
            chest.Main._items.Add(Treasure(treasure, chest));
        }
        return crown;
    }

    private static Mermaid_TreasureItem Treasure(Actor<Mermaid_TreasureItem> item, Actor<Mermaid_Treasure> chest)
    {
        item.Jumps().Main._spriteRenderer = (SpriteRenderer)item.Art;
        // A child aims at the treasure, so a tap on it counts as one on the chest.
        item.Router._touchObject.OnTouchObject_TouchDown += (_, touches) =>
        {
            if (item.Router.IsCollectComplete && !chest.Router._jelly.IsPlay)
                chest.Main.onTouch_Down(touches);
        };
        return item.Main;
    }
}
