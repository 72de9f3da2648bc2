namespace Brinotak.Game.Scenes;

/// <summary>The template of the loading screen: a little submarine chugs along above the bar, with two passengers.</summary>
public static class LoadingTemplate
{
    private const string Art = "common/loading/";
    private const float BarY = -0.5f;

    public static SceneObject Build()
    {
        var controller = new LevelLoading();
        var stage = new Stage(controller, LEVEL_TYPE.Preloader);
        stage.Backdrop(Art + "backdrop");
        stage.RisingBubbles(z: 1);
        AddSubmarine(stage);

        stage.Scenery(Art + "bar_frame", at: (0, BarY));
        var bar = stage.Root.AddChild("bar", -0.638f, BarY);
        var fill = bar.Add(new SpriteRenderer { Sprite = Drawing.Load(Art + "bar"), Border = 0.04f });
        controller._progress = bar.Add(new LevelLoading_Progress { _spriteRenderer = fill });
        return stage.Root;
    }

    private static void AddSubmarine(Stage stage)
    {
        var bobbing = stage.Root.AddChild("bobbing", y: 0.14f);
        bobbing.Add(Motions.Endless<Shake_Position>(0.035f, seconds: 2));

        // Mirrored, so that it heads the way the bar fills.
        var hull = stage.Scenery(Art + "submarine", scale: -1.1f, under: bobbing).SceneObject;
        hull.Add(Motions.Endless<Shake_Rotation>(4, seconds: 2.6f));

        // Seen from the side, a turning propeller only grows and shrinks.
        var propeller = stage.Scenery(Art + "propeller", at: (0.5f, -0.02f), under: hull).SceneObject;
        propeller.Transform.LocalScale = new(1, 0.65f, 1);
        propeller.Add(Motions.Endless<Shake_Scale>(0.35f, seconds: 0.25f, Vector3.UnitY));

        var wake = Sprays.BubbleStream with
        {
            StartsFull = true,
            Rate = 14,
            Area = new(0, 0.16f),
            Direction = (-20, 20),
            Speed = (0.6f, 1.3f),
            Size = (0.03f, 0.08f),
        };
        hull.AddChild("wake", 0.53f, -0.02f, 0.1f).Add(new ParticleSystem(wake));
    }
}
