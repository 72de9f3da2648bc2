using static Brinotak.Game.Motion.ObjectPosition;

namespace Brinotak.Game.Scenes;

/// <summary>The puzzle panel and its slots.</summary>
internal static class PanelTemplate
{
    /// <summary>The room that one piece gets.</summary>
    public static readonly Vector2 SlotSize = new(0.44f, 0.4f);

    private static readonly Vector2 Size = new(0.58f, 1.94f);

    public static PuzzlePanel Build(SceneObject level)
    {
        var root = level.AddChild("panel", z: Depth.Panel);
        root.AddChild("frame", x: 0.005f).Add(new SpriteRenderer { Sprite = Widgets.Required("common/panel") });
        var area = root.Add(new BoxCollider { Size = Size });
        var size = root.Add(new ObjectSize { objectType = ObjectSize.OBJECT_TYPE.collider2D, _colliders2D = [area] });

        var slide = Widgets.Slide(size, MARGIN_TYPE.Right, MARGIN_TYPE.Right, Vector2.Zero, EaseType.easeOutCubic);
        slide._showParam._speed = 1.5f;
        slide._hideParam._speed = 2;
        var panel = root.Add(
            new PuzzlePanel
            {
                _objectAnimation = slide,
                _prefabSlot = Slot,
                _slotsContaner = root.AddChild("slots", x: 0.035f, z: -1).Transform,
                _touchObject = Widgets.Touchable(root, area),
            }
        );
        root.Add(new Puzzle_ObjectCollider { _parentScript = panel, _tag = "panel" });
        return panel;
    }

    private static Puzzle_Slot Slot()
    {
        var root = new SceneObject("slot");
        var lift = root.AddChild("lifter");
        var lifter = lift.Add(new TouchObject_Lifter { _positionContainer = lift.Transform });
        var touch = root.Add(
            new TouchObject
            {
                _objectEventReceiver = root,
                _isCanMove = true,
                _lifter = lifter,
            }
        );
        return root.Add(new Puzzle_Slot { _touchObject = touch });
    }
}
