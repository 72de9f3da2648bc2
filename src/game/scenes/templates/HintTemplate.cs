namespace Brinotak.Game.Scenes;

/// <summary>The idle hint of a scene: a hand that comes down on a piece, drags to its place, and lifts.</summary>
internal static class HintTemplate
{
    private const float ShowSeconds = TutorialFinger.TouchDownSeconds + 0.3f;
    private const float HideSeconds = 0.8f;

    public static PuzzleTutorial Build(SceneObject ui)
    {
        var root = ui.AddChild("hint", z: Depth.Hint);
        var hand = root.AddChild("hand");
        var picture = hand.AddChild("picture");
        var finger = hand.Add(
            new TutorialFinger
            {
                _containerGO = picture,
                _player = hand.Add(new Animator_Player { _animator = hand.Add(Gestures(picture)) }),
                _moveDrag = hand.AddChild("mover").Add(new TutorialFinger_MoveDrag()),
            }
        );
        root.Add(
            new TutorialController
            {
                _tutorialFinger = finger,
                _infos = [root.AddChild("drag").Add(new TutorialController_InfoDrag())],
            }
        );
        return root.Add(new PuzzleTutorial());
    }

    private static Animator Gestures(SceneObject picture)
    {
        var (ripple, spot, shadow, hand) = (Part("ripple"), Part("ripple"), Part("hand"), Part("hand"));
        shadow.Fill = Widgets.Night;

        return new Animator
        {
            Clips =
            [
                new(nameof(TutorialFinger.ANIM_TYPE.Tutorial_Show), ShowSeconds, (_, t) => Press(t * ShowSeconds)),
                new(nameof(TutorialFinger.ANIM_TYPE.Tutorial_Hide), HideSeconds, (_, t) => Lift(t * HideSeconds)),
            ],
        };

        SpriteRenderer Part(string art) =>
            picture.AddChild(art).Add(new SpriteRenderer { Sprite = Drawing.Load($"common/hint/{art}") });

        void Press(float seconds) =>
            Pose(
                height: 1 - Ease.At(EaseType.easeInBack, Progress(seconds, 0.25f, TutorialFinger.TouchDownSeconds)),
                opacity: Progress(seconds, 0, 0.25f),
                spread: Progress(seconds, TutorialFinger.TouchDownSeconds, ShowSeconds)
            );

        void Lift(float seconds) =>
            Pose(
                height: Ease.At(EaseType.easeOutCubic, Progress(seconds, 0.15f, 0.55f)),
                opacity: 1 - Progress(seconds, 0.5f, HideSeconds),
                spread: Progress(seconds, 0.15f, 0.55f)
            );

        // The higher the hand is above the glass, the larger it looks and the further from its shadow.
        void Pose(float height, float opacity, float spread)
        {
            Place(hand, new Vector2(0.03f, 0.05f) * height, 1 + 0.2f * height, opacity);
            Place(shadow, new Vector2(0.012f, -0.012f) * (1 + 3 * height), 1, 0.25f * opacity);
            hand.Transform.LocalAngle = shadow.Transform.LocalAngle = -10 * height;
            Place(spot, default, 0.5f, 1 - Maths.Saturate(4 * height));
            Place(ripple, default, 0.5f + spread, spread > 0 ? 1 - spread : 0);
        }
    }

    private static float Progress(float seconds, float from, float to) =>
        Maths.Saturate((seconds - from) / (to - from));

    private static void Place(Renderer part, Vector2 at, float scale, float opacity) =>
        (part.Transform.LocalPosition, part.Transform.LocalScale, part.Alpha) = (
            new(at, 0),
            new(scale, scale, 1),
            opacity
        );
}
