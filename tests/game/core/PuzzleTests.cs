/*
 * Plays small puzzles through touch and checks pieces, silhouettes and the panel together. Open
 * builds a level from a few pieces and props; a piece waits in a panel slot until it is dragged to
 * its point, where its silhouette marks the place. Placing it hides the silhouette, lets in pieces
 * that waited for it, and tells the other objects. Most tests act through Player and let time pass
 * before they look at positions, opacity or sounds.
 */
namespace Brinotak.Tests;

public sealed class PuzzleTests : GameTest
{
    private static PuzzlePanel Panel => The<PuzzlePanel>();

    /// <summary>
    /// Throws unless exactly one slot holds a piece of that name.
    /// </summary>
    private static Puzzle_Slot SlotOf(string name) =>
        Player.Slots.Single(slot => slot.PuzzleObject.SceneObject.Name == name);

    /// <summary>
    /// Looks for the object called "&lt;name&gt; target" and its child "silhouette", so a piece
    /// renamed with Named is found under its new name.
    /// </summary>
    private static Renderer SilhouetteOf(string name) =>
        Scene.Root.Find($"{name} target")!.Find("silhouette")!.Get<Renderer>()!;

    /// <summary>Holds a piece so far to the right of its place.</summary>
    private static void Hold(Puzzle_Slot slot, float missBy)
    {
        // The way is measured from the container to its point after the press has had 0.3 seconds
        // to take effect, and is added to the pointer, since the finger need not be at the centre
        // of the piece. The press is left held: the caller decides whether to release.
        var container = slot._slotContainer!;
        Player.Press(Player.WaitForSpot(slot._touchObject));
        Run(0.3f);
        var way = container._points[0]._objectContainer.Position - container._transform.Position;
        Player.MoveTo(Camera.Main!.ScreenToWorld(Controls.MousePosition) + way.XY() + new Vector2(missBy, 0));
    }

    /// <summary>
    /// The two cases stand on either side of a reach of 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.19f, true)]
    [InlineData(0.21f, false)]
    public void A_piece_let_go_near_its_place_lands_there_and_otherwise_flies_home(float missBy, bool lands)
    {
        Open(level => level.Piece<Puzzle_ObjectMain>("crab", at: (-0.5f, -0.25f)));
        var slot = SlotOf("crab");
        var piece = slot.PuzzleObject._transform;
        // Read before the press, because holding the piece moves it away from its home.
        var (home, homeScale) = (piece.Position, piece.Scale);

        Hold(slot, missBy);
        Player.Release();
        Run(1);

        Assert.Equal(lands, slot.PuzzleObject.IsCollectComplete);
        Assert.True(Vector2.Distance(lands ? new(-0.5f, -0.25f) : home.XY(), piece.Position.XY()) < 1e-4f);
        Assert.Equal(lands ? 1 : homeScale.X, piece.Scale.X, 1e-4f);
        Assert.Equal(lands ? 0 : 1, SilhouetteOf("crab").Alpha);
        Assert.True(Heard(lands ? SOUND_TYPE.Common_place_item : SOUND_TYPE.Common_take_item));
    }

    [Fact]
    public void A_silhouette_lies_behind_whoever_swims_about_and_on_the_still_thing_under_it()
    {
        Open(level =>
        {
            level.Prop<Puzzle_ObjectMain>("sea_horse_small", at: (0.8f, 0), z: 2).Moves().Named("swimmer");
            level.Prop<Puzzle_ObjectMain>("bottle", at: (-0.5f, -0.25f), z: 1).Named("rock");
            level.Piece<Puzzle_ObjectMain>("crab", at: (-0.5f, -0.2f));
            level.Piece<Puzzle_ObjectMain>("fish_cloun", at: (0.5f, 0.5f));
        });
        float Depth(string name) => Scene.Root.Find(name)!.Transform.Position.Z;

        // A larger Z is farther from the camera. The swimmer passes in front of the silhouette,
        // while the crab's silhouette must lie between its own target and the rock behind it.
        Assert.True(SilhouetteOf("fish_cloun").Transform.Position.Z > Depth("swimmer"));
        Assert.InRange(SilhouetteOf("crab").Transform.Position.Z, Depth("crab target") + 1e-4f, Depth("rock") - 1e-4f);
    }

    [Fact]
    public void The_silhouette_lights_up_late_twice_and_then_at_once()
    {
        Open(level => level.Piece<Puzzle_ObjectMain>("crab", at: (0, 0)));

        // The first two presses must wait about 3 seconds for the light and the third gets it at
        // once. A red above 0.4 counts as lit.
        foreach (var wait in (float[])[3, 3, 0])
        {
            Player.Press(Player.WaitForSpot(SlotOf("crab")._touchObject));
            Assert.InRange(RunUntil(() => SilhouetteOf("crab").Fill!.Value.R > 0.4f), wait, wait + 0.3f);
            Player.Release();
            Run(1);
        }
    }

    [Fact]
    public void A_silhouette_that_pulses_its_opacity_is_deaf_once_its_piece_has_landed()
    {
        var shape = NewObject();
        var sprite = shape.Add(new SpriteRenderer());
        var pulse = new Puzzle_PointPlugin_Alpha
        {
            _updaterValue = shape.Add(new Object_UpdaterValue()),
            _spriteRenderers = [sprite],
        };
        var point = shape.Add(new Puzzle_Point { _plugins = [shape.Add(pulse)] });
        point.Init();

        point.Show();
        // The fade from 1 down to 0.33 takes 1 second and the way back 0.67.
        Assert.Equal(1, RunUntil(() => sprite.Alpha == 0.33f), 0.05);
        Assert.Equal(0.67, RunUntil(() => sprite.Alpha > 0.999f), 0.05);
        Run(0.5f);
        point.Hide();
        RunUntil(() => sprite.Alpha == 1, within: 0.4f);

        // Show comes right after Collect and must not bring the pulse back: the picture still
        // fades to 0 in the 0.25 seconds asked for.
        point.Collect(0.25f);
        point.Show();
        Assert.Equal(0.25, RunUntil(() => sprite.Alpha == 0), 0.03);
    }

    [Fact]
    public void Pieces_that_do_not_fit_or_must_wait_come_in_as_others_are_placed()
    {
        Open(level =>
        {
            var first = level.Piece<Puzzle_ObjectMain>("crab", at: (0, 0));
            level.Piece<Puzzle_ObjectMain>("fish_cloun", at: (0, 0.3f)).On(first);
            for (var i = 0; i < 6; i++)
                level.Piece<Puzzle_ObjectMain>("crab", at: (-0.6f, 0)).Named($"extra {i}");
        });
        // Eight pieces but seven slots: the fish rests on the crab and gets none until the crab is
        // placed.
        Assert.Equal(7, Player.Slots.Count);
        var shown = Player
            .Slots.Where(slot => slot.SceneObject.IsActive)
            .Select(slot => slot.ObjectSize.GetObjectRect())
            .ToList();
        // The slots that do not fit are inactive. Those shown must fill the panel from 0.75 down
        // to -0.75.
        Assert.InRange(shown.Count, 3, 6);
        Assert.Equal(0.75f, shown[0].Max.Y, 1e-4f);
        Assert.Equal(-0.75f, shown[^1].Min.Y, 1e-4f);
        Assert.Equal(0, SilhouetteOf("fish_cloun").Alpha);

        // The crab need not be first in the panel, so pieces are placed one at a time until it is
        // home. That alone must bring out the fish's silhouette.
        while (!The<Puzzle_Object>("crab").IsCollectComplete)
            Player.PlacePieces(1);
        Assert.Equal(1, SilhouetteOf("fish_cloun").Alpha);

        Player.PlacePieces();
        Assert.True(The<Puzzle_Object>("fish_cloun").IsCollectComplete);
    }

    [Fact]
    public void The_puzzle_completes_when_the_last_piece_lands_at_once_while_the_panel_is_aside()
    {
        // This place lies under the resting panel, which has to move right to uncover it while the
        // piece is held.
        Open(level => level.Piece<Puzzle_ObjectMain>("crab", at: (1.25f, 0)));
        var slot = SlotOf("crab");
        var resting = Panel.Transform.Position.X;

        Hold(slot, missBy: 0);
        Run(1);
        Assert.True(Panel.ObjectSize.GetObjectRect().Min.X > SilhouetteOf("crab").Bounds.Max.X);
        Assert.True(Panel.Transform.Position.X > resting);
        // Drops the piece by direct calls while the pointer is still down. It must count as
        // collected at once, with no time run in between.
        slot._transform.Position = new(1.25f, 0, 0);
        slot.SetPos_Point(slot._slotContainer!._points[0]);
        Assert.True(slot.PuzzleObject.IsCollectComplete);
        Run(1);

        Assert.Equal(1, ConfigGames.GetPuzzleCollectCount());
        // With the puzzle complete, the panel's left edge lies at or beyond the right edge of the
        // view.
        Assert.True(Panel.ObjectSize.GetObjectRect().Min.X >= Camera.Main!.View.Max.X - 1e-4f);
        Assert.Contains("Sounds/Music/menu_b2_b5_b12", Sounds.Paths);
        Player.Click(BUTTONS_TYPE.Next);
    }

    [Fact]
    public void Everyone_but_the_piece_itself_hears_once_of_its_placing()
    {
        Open(level =>
        {
            level.Piece<Listener>("crab", at: (0, 0));
            level.Prop<Listener>("fish_cloun", at: (0, 0.6f));
        });

        Player.PlacePieces();

        // The crab does not hear of its own flight or landing, but it does hear that the panel
        // leaves, as the fish does.
        Assert.Equal(["panel leaves"], The<Listener>("crab").Heard);
        Assert.Equal(["crab flies", "crab landed", "panel leaves"], The<Listener>("fish_cloun").Heard);
    }

    private sealed class Listener : Puzzle_ObjectMain
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The text is built from the scene object, which prints as its name, so the entries read
        /// "crab flies" and "crab landed".
        /// </summary>
        public override void setCollectOther_Start(Puzzle_Object puzzleObject) =>
            Heard.Add($"{puzzleObject.SceneObject} flies");

        public override void setCollectOther_Complete(Puzzle_Object puzzleObject) =>
            Heard.Add($"{puzzleObject.SceneObject} landed");

        public override void onPuzzlePlane_HideStart() => Heard.Add("panel leaves");
    }
}
