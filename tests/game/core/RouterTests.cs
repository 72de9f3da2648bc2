/*
 * Checks how a router passes initialisation, placement, touches and named events to an object's
 * script, plugins and event subscribers. The first three tests build a Witness with Listen, which
 * points the script, a WitnessPlugin and two event handlers at the shared _calls list, so the
 * order of entries shows the order of delivery. The first test clears that list between stages.
 * The others cover dragging, plugin lookup and ray lookup.
 */
namespace Brinotak.Tests;

public sealed class RouterTests : PuppetTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_piece_comes_alive_only_when_placed_and_tells_its_listeners_in_order()
    {
        var piece = Piece<Witness>(Listen);
        // A piece is initialised on creation, plugin first, but has no "alive" entry and cannot be
        // touched; a prop gets both at once.
        Assert.Equal(["plugin init", "init"], _calls);
        Assert.False(IsTouchable(piece.Main));
        _calls.Clear();

        Player.PlacePieces();
        // On placement the script's own override comes last, after the event; on a touch down it
        // comes before the event.
        Assert.Equal(["plugin placed", "event placed", "placed"], _calls);
        Assert.Equal(1, TimesHeard(SOUND_TYPE.Common_place_item));
        _calls.Clear();

        Player.Tap(piece.Main);
        Assert.Equal(["plugin down", "down", "event down", "up", "released"], _calls);
    }

    [Fact]
    public void A_second_init_repeats_all_but_the_plugins()
    {
        var prop = Prop<Witness>(Listen);
        prop.Router.Init();

        // The first three entries come from building the prop and the last two from the explicit
        // Init.
        Assert.Equal(["plugin init", "init", "alive", "init", "alive"], _calls);
        Assert.True(IsTouchable(prop.Main));
    }

    [Fact]
    public void Events_for_placed_objects_pass_a_piece_by()
    {
        var piece = Piece<Witness>(Listen);
        // The piece is still unplaced, so this event is dropped, not kept for later. SendEvent on
        // the router has no such condition.
        piece.Main.SendObjectsEvent([piece], "early", []);
        piece.Router.SendEvent("direct", []);
        Player.PlacePieces();
        piece.Main.SendObjectsEvent([piece], "late", []);

        Assert.Equal(["heard direct", "heard late"], _calls.Where(call => call.StartsWith("heard")));
    }

    [Fact]
    public void A_character_decides_where_it_is_dragged()
    {
        var prop = Prop<Witness>(it => it.Drags());
        // The finger ends at (0.5, 0.5), but the Witness override of onTouch_DownPosition sets Y
        // to 0, so only X follows.
        Player.Drag(Vector2.Zero, new(0.5f, 0.5f));

        Assert.Equal(0.5f, At(prop).X, 0.01f);
        Assert.Equal(0, At(prop).Y);
    }

    [Fact]
    public void Plugins_are_found_by_exact_class_and_name()
    {
        var router = Prop<Witness>(it => it.Plugin(new WitnessPlugin([])).SceneObject.Name = "second").Router;

        // WitnessPlugin derives from the type asked for, yet the base type does not match it.
        Assert.Null(router.GetPlugin<Puzzle_ObjectPlugin>());
        Assert.NotNull(router.GetPlugin<WitnessPlugin>("second"));
        Assert.Null(router.GetPlugin<WitnessPlugin>("first"));
    }

    [Fact]
    public void A_ray_finds_the_nearest_marked_owner_behind_the_point()
    {
        OpenBare(level =>
        {
            // The farther owner comes first and the one at -1 is closest but on the wrong side, so
            // neither creation order nor plain distance would pick z 2.
            foreach (var z in (float[])[3, 2, -1])
            {
                var actor = level.Prop<Witness>(Puppet, (0, 0), z).Named($"z {z}");
                actor.Body.Add(new Puzzle_ObjectCollider { _parentScript = actor.Main });
            }
        });
        var near = The<Witness>("z 2");

        Assert.Same(near, near.PuzzleObject.GetRaycastObject<Witness>(Vector3.Zero));
        Assert.Null(near.PuzzleObject.GetRaycastObject<Witness>(Vector3.Zero, typeof(Camera)));
        Assert.Empty(near.PuzzleObject.GetRaycastObjects<Witness>(Vector3.UnitX));
    }

    private void Listen(Actor<Witness> actor)
    {
        actor.Main.Calls = _calls;
        actor.Plugin(new WitnessPlugin(_calls));
        actor.Router.OnObject_CollectComplete += _ => _calls.Add("event placed");
        actor.Router.OnObject_TouchDown += (_, _) => _calls.Add("event down");
    }

    private sealed class Witness : Puzzle_ObjectMain
    {
        public List<string> Calls { get; set; } = [];

        public override void init() => Calls.Add("init");

        public override void setCollect_InitComplete() => Calls.Add("alive");

        public override void setCollect_Complete() => Calls.Add("placed");

        public override void onTouch_Down(List<Finger> touches) => Calls.Add("down");

        public override void onTouch_Up(List<Finger> touches) => Calls.Add("up");

        public override void onTouch_UpUniversal(List<Finger> touches) => Calls.Add("released");

        public override Vector3 onTouch_DownPosition(Vector3 newWorldPos) => newWorldPos with { Y = 0 };

        public override void sendEvent(string eventName, object[] objects) => Calls.Add($"heard {eventName}");
    }

    private sealed class WitnessPlugin(List<string> calls) : Puzzle_ObjectPlugin
    {
        public override void SetCollect_Complete() => calls.Add("plugin placed");

        public override void OnTouch_Down(List<Finger> touches) => calls.Add("plugin down");

        protected override void init() => calls.Add("plugin init");
    }
}
