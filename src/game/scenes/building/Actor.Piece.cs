namespace Brinotak.Game.Scenes;

// Taking a place in the level: for a piece, its rig in the panel, its target and its silhouette.
public abstract partial class Actor
{
    private protected readonly List<Actor> _awaited = [];
    private protected Actor? _carrier;
    private protected string? _carrierBone;

    /// <summary>Where a piece belongs; null for any other character.</summary>
    public Puzzle_Point? Target { get; private set; }

    /// <summary>The depth of a piece's silhouette in the level, when it does not ride on another character.</summary>
    internal float? SilhouetteDepth { get; set; }

    internal bool IsCarried => _carrier is not null;

    /// <summary>Whether it goes about the scene by itself, and so may pass under a silhouette.</summary>
    internal bool IsMover =>
        Router._plugins.Exists(plugin => plugin is Puzzle_ObjectPlugin_Move or Puzzle_ObjectPlugin_Jump);

    /// <summary>What its art covers at rest, where it stands in the level.</summary>
    internal Bounds WorldExtent =>
        Bounds.Around(
            Home.XY() + Extent.Center * new Vector2(Math.Sign(Facing.Transform.LocalScale.X), 1),
            Extent.Size
        );

    internal void MakePiece()
    {
        var point = new SceneObject($"{Root.Name} target");
        Target = point.Add(new Puzzle_Point { _objectContainer = point.AddChild("landing").Transform });

        var container = Level.Root.AddChild($"{Root.Name} container");
        var holder = container.AddChild("holder");
        holder.AddChild(Root);
        var fit = PanelTemplate.SlotSize / Extent.Size;
        // Even a small piece is shrunk a little, so that it is seen to grow when it is picked up.
        var scale = Math.Min(0.88f, Math.Min(fit.X, fit.Y));
        holder.Transform.LocalScale = new(scale, scale, 1);
        Router._slotContainer = container.Add(
            new Puzzle_SlotContainer
            {
                _transformObject = holder.Transform,
                _transformLifter = container.AddChild("grip").Transform,
                _points = [Target],
            }
        );
        Plugin(new Puzzle_ObjectPlugin_JellyCollect());
        var sparkles = Body.AddChild("sparkles", Extent.Center.X, Extent.Center.Y, -0.001f)
            .Add(new ParticleSystem(Sprays.Sparkles));
        Router.OnObject_CollectComplete += _ => sparkles.Play();
    }

    /// <summary>
    /// Runs when the level is complete, since only then is it known which way everyone faces, and who is left out.
    /// </summary>
    internal void TakePlace()
    {
        var placed = Target?.SceneObject ?? Root;
        if (IsLeftOut)
        {
            // As a piece that has no slot, it waits for ever and never comes alive.
            Level.LeftOut.AddChild(placed);
            Router._slotContainer ??= new SceneObject($"{Root.Name} nowhere").Add(new Puzzle_SlotContainer());
            Level.LeftOut.AddChild(Router._slotContainer.SceneObject);
        }
        else if (_carrier is null)
            Level.Root.AddChild(placed).Transform.LocalPosition = Home;
        else if (_carrierBone is not null)
            _carrier.OnBone(_carrierBone, Home.Z - _carrier.Home.Z).AddChild(placed);
        else
            _carrier.Facing.Transform.Parent!.SceneObject.AddChild(placed).Transform.LocalPosition =
                Home - _carrier.Home;
        if (Target is null)
            return;

        var container = Router._slotContainer!;
        var middle = Extent.Center * Facing.Transform.LocalScale.XY();
        container._transformLifter.LocalPosition = new(middle, 0);
        container._objectsCollectFirst.AddRange(
            _awaited.Where(first => !first.IsLeftOut).Select(first => first.Router)
        );

        // A thin piece is thinner still in the panel. This box goes with the slot, and so stops counting when it lands.
        var inPanel = Bounds.Around(middle * container._transformObject.LocalScale.X, Vector2.Zero);
        var padding = Widgets.TouchBox(container.SceneObject, inPanel);
        padding.Enabled = false;
        Router._objectSize._colliders2D.Add(padding);
        AddSilhouette(Target);
    }

    private void AddSilhouette(Puzzle_Point target)
    {
        var shape = target.SceneObject.AddChild("silhouette", z: SilhouetteDepth - Home.Z ?? 0.001f);
        shape.Transform.LocalScale = Art.Transform.LocalScale * Facing.Transform.LocalScale;
        var art = Level.AddArt(shape, _art, isIdling: false);
        var size = shape.Add(new ObjectSize { _spritesRender = [art] });
        target._plugins.Add(shape.Add(new Puzzle_PointPlugin_Size { _objectSize = size }));
        Paint(new Puzzle_PointPlugin_Color());
        if (_awaited.Count > 0)
            Paint(new Puzzle_PointPlugin_CollectWait { _puzzleObjects = Router._slotContainer!._objectsCollectFirst });
        if (art is SkeletonAnimation skeleton)
            target._plugins.Add(shape.Add(new Puzzle_PointPlugin_SpineSkin { _skeletonRenderer = skeleton }));

        void Paint(Puzzle_PointPlugin_Silhouette plugin)
        {
            var painter = shape.AddChild("painter");
            plugin._updaterValue = painter.Add(new Object_UpdaterValue());
            if (art is SkeletonAnimation bones)
                plugin._skeletonRenderers.Add(bones);
            else
                plugin._spriteRenderers.Add((SpriteRenderer)art);
            target._plugins.Add(painter.Add(plugin));
        }
    }
}
