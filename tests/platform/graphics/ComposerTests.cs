using SkiaSharp;

namespace Brinotak.Tests;

/// <summary>What reaches the renderer, checked against textures that are plain bitmaps.</summary>
public sealed class ComposerTests : EngineTest
{
    private static readonly Drawing Ball = Svg("""<circle r="50" fill="#f00"/>""");
    private static readonly Drawing Backdrop = Svg("""<path d="M-1125-500H1125V500H-1125Z" fill="#00f"/>""");

    private readonly List<FakeTexture> _textures = [];
    private readonly Atlas _atlas;
    private readonly Composer _composer;
    private readonly Camera _camera;

    public ComposerTests()
    {
        _atlas = new(
            (width, height) =>
            {
                _textures.Add(new(width, height));
                return _textures[^1];
            }
        );
        _camera = NewObject().Add(new Camera());
        _composer = new(_atlas);
    }

    [Fact]
    public void DrawsFarToNearThenInTreeOrderAndTheUiLast()
    {
        NewObject().Add(new Camera { Sees = Layer.Ui });
        Sprite(Ball, x: 1, z: 99).SceneObject.Layer = Layer.Ui;
        Sprite(Ball, x: 0.5f, z: -50);
        Sprite(Ball, x: -0.5f);
        Sprite(Ball, x: 0);
        Sprite(Ball, x: -1, z: 5);
        Sprite(Ball).Enabled = false;
        Sprite(Ball).Alpha = 0;
        Sprite(Ball).SceneObject.SetActive(false);

        var centres = Compose()
            .Vertices.ToArray()
            .Chunk(4)
            .Select(quad => MathF.Round(quad.Average(corner => corner.Position.X)));

        Assert.Equal([280, 460, 640, 820, 1000], centres);
    }

    [Fact]
    public void OnlyTheMainCameraIsBlurred()
    {
        NewObject().Add(new Camera { Sees = Layer.Ui });
        Sprite(Ball);
        Sprite(Ball).SceneObject.Layer = Layer.Ui;
        var blur = NewObject().Add(new Blur());
        Assert.Equal((2, 1), (Compose().Batches.Length, Compose().BlurredBatches));

        blur.Enabled = false;
        Assert.Equal((1, 0), (Compose().Batches.Length, Compose().BlurredBatches));
    }

    [Fact]
    public void ASilhouetteSharesItsBatchAndOnlyABackdropGoesUnblended()
    {
        Sprite(Backdrop);
        Sprite(Ball);
        Sprite(Ball).Fill = new Color(0, 1, 0, 0.5f);
        var list = Compose();

        Assert.Equal([true, false], list.Batches.ToArray().Select(batch => batch.IsOpaque));
        var atlas = (FakeTexture)list.Batches[1].Texture;
        Assert.Equal(SKColors.Red, atlas.At((list.Vertices[4].Uv + list.Vertices[6].Uv) / 2));
        Assert.Equal(SKColors.White, atlas.At((list.Vertices[8].Uv + list.Vertices[10].Uv) / 2));
        Assert.Equal(0, atlas.At(list.Vertices[8].Uv).Alpha);
        Assert.Equal(new Vector4(0, 0.5f, 0, 0.5f), list.Vertices[8].Color);
    }

    [Theory]
    [InlineData(720, 1, 1)]
    [InlineData(720, 0.25f, 1)]
    [InlineData(720, -4, 1)]
    [InlineData(720, 1, 0.4f)]
    [InlineData(2160, 1, 1)]
    public void ArtHasAboutAsManyPixelsAsItCovers(int height, float scale, float cameraSize)
    {
        var ball = Sprite(Ball);
        Compose();
        Screen.Resize(new(height * 16 / 9, height));
        ball.Transform.LocalScale = new(scale, scale, 1);
        _camera.Size = cameraSize;
        var list = Compose();

        var texels = (list.Vertices[1].Uv.X - list.Vertices[0].Uv.X) * ((FakeTexture)list.Batches[0].Texture).Width;
        Assert.InRange(texels / Vector2.Distance(list.Vertices[1].Position, list.Vertices[0].Position), 1, 1.7f);
    }

    [Fact]
    public void TheEmptyMiddleOfALargeDrawingIsNotFilled()
    {
        Sprite(Svg("""<circle cx="-800" r="100"/><circle cx="800" r="100"/>"""));

        var quads = Compose()
            .Vertices.ToArray()
            .Chunk(4)
            .Select(quad => new Bounds(quad[3].Position, quad[1].Position))
            .ToList();

        Assert.DoesNotContain(quads, quad => quad.Contains(new(640, 360)));
        for (var degrees = 0; degrees < 360; degrees += 5)
            Assert.Contains(quads, quad => quad.Contains(new Vector2(640 + 576, 360) + Maths.Direction(degrees) * 72));
    }

    [Fact]
    public void ALevelsTexturesGoWithIt()
    {
        var backdrop = Sprite(Backdrop);
        Sprite(Ball);
        Compose();
        backdrop.SceneObject.Destroy();
        Drawing.FreeTextures();
        Step();

        Assert.Same(Compose().Batches[0].Texture, Assert.Single(_textures, texture => !texture.IsDisposed));
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        Sprite(Backdrop);
        Sprite(Ball).Fill = Color.Black;
        NewObject()
            .Add(
                new SpriteRenderer
                {
                    Sprite = Ball,
                    Size = Vector2.One,
                    Border = 0.05f,
                }
            );
        NewObject().Add(new LineRenderer { To = Vector3.One });
        NewObject().Add(new TextLabel { Text = "Hello" });
        Compose();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Compose();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AScrollViewClipsWhatIsBelowItAndNothingElse()
    {
        NewObject()
            .Add(new ScrollView { Size = new(2, 1) })
            .SceneObject.AddChild("content")
            .Add(new SpriteRenderer { Sprite = Ball });
        Sprite(Ball);

        Assert.Equal(
            [new Bounds(new(280, 180), new(1000, 540)), null],
            Compose().Batches.ToArray().Select(batch => batch.Clip)
        );
    }

    [Fact]
    public void AnUpdaterCanFreeItsPicturesFromAScrollViewAndPutThemBack()
    {
        var window = NewObject().Add(new ScrollView()).SceneObject;
        var updater = window.Add(
            new Object_UpdaterAlpha
            {
                _spriteRenderers = [window.AddChild("content").Add(new SpriteRenderer { Sprite = Ball })],
            }
        );

        foreach (var isMasked in (bool[])[false, true])
        {
            updater.SetMaskInteraction(isMasked);
            Assert.Equal(isMasked, Compose().Batches[0].Clip is not null);
        }
    }

    private static Drawing Svg(string shapes) =>
        Drawing.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg">{shapes}</svg>""", "test");

    private static SpriteRenderer Sprite(Drawing drawing, float x = 0, float z = 0) =>
        Scene.Root.AddChild("sprite", x, 0, z).Add(new SpriteRenderer { Sprite = drawing });

    private DrawList Compose()
    {
        _atlas.BeginFrame((int)Screen.Size.Y);
        return _composer.ComposeExactly();
    }

    private sealed class FakeTexture(int width, int height) : ITexture
    {
        private readonly List<(SKRectI Area, SKBitmap Pixels)> _written = [];

        public int Width => width;

        public bool IsDisposed { get; private set; }

        public void Write(int x, int y, SKBitmap pixels)
        {
            var area = SKRectI.Create(x, y, pixels.Width, pixels.Height);
            Assert.True(SKRectI.Create(width, height).Contains(area));
            Assert.DoesNotContain(_written, earlier => earlier.Area.IntersectsWith(area));
            _written.Add((area, pixels.Copy()));
        }

        public SKColor At(Vector2 uv)
        {
            var (x, y) = ((int)(uv.X * width), (int)(uv.Y * height));
            var (area, pixels) = _written.Single(written => written.Area.Contains(x, y));
            return pixels.GetPixel(x - area.Left, y - area.Top);
        }

        public void Dispose() => IsDisposed = true;
    }
}
