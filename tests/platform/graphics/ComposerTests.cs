/*
 * Scenes built from small SVG drawings are composed into a draw list, and the tests check its
 * vertices, batches, clips and texture contents without a GPU. The constructor wires an Atlas to a
 * factory that hands out FakeTexture bitmaps and keeps them in _textures, so a test can look up
 * the texel behind a vertex. Compose must start the atlas's frame with the screen height before
 * the composer runs, and the tests go through it. Expected pixel values rest on a 1280 by 720
 * screen where one world unit is 360 pixels, with world zero at (640, 360).
 */
using SkiaSharp;

namespace Brinotak.Tests;

/// <summary>What reaches the renderer, checked against textures that are plain bitmaps.</summary>
public sealed class ComposerTests : EngineTest
{
    /// <summary>
    /// 500 drawing units make one world unit, so this square is 0.2 units wide and covers 72 pixels
    /// at the starting view.
    /// </summary>
    private static readonly Drawing Tile = Svg("""<path d="M-50-50H50V50H-50Z" fill="#f00"/>""");
    /// <summary>
    /// 4.5 by 2 world units: as high as the view and wider than it, so it can stand for a picture
    /// that fills the screen.
    /// </summary>
    private static readonly Drawing Backdrop = Svg("""<path d="M-1125-500H1125V500H-1125Z" fill="#00f"/>""");

    private readonly List<FakeTexture> _textures = [];
    private readonly Atlas _atlas;
    private readonly Composer _composer;
    private readonly Camera _camera;

    public ComposerTests()
    {
        // The atlas asks this factory whenever it wants a page. Keeping the pages in the order
        // they were made lets a test find them by size and see which have been disposed.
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
    public void Draws_far_to_near_then_in_tree_order_and_the_UI_last()
    {
        NewObject().Add(new Camera { Sees = Layer.Ui });
        // The farthest z of all, yet expected last: the UI camera draws after the main one, so
        // depth counts only among the sprites of one camera.
        Sprite(Tile, x: 1, z: 99).SceneObject.Layer = Layer.Ui;
        Sprite(Tile, x: 0.5f, z: -50);
        Sprite(Tile, x: -0.5f);
        Sprite(Tile, x: 0);
        Sprite(Tile, x: -1, z: 5);
        // These three are hidden in different ways (component off, fully transparent, object
        // inactive) and must add no vertices, which leaves five quads from eight sprites.
        Sprite(Tile).Enabled = false;
        Sprite(Tile).Alpha = 0;
        Sprite(Tile).SceneObject.SetActive(false);

        // A plain tile is one quad of four vertices, so the mean X of each four is the sprite's
        // centre in pixels.
        var centres = Compose()
            .Vertices.ToArray()
            .Chunk(4)
            .Select(quad => MathF.Round(quad.Average(corner => corner.Position.X)));

        // A greater z is farther and comes first: x = -1 at z 5 gives 640 - 360 = 280. The two at
        // z 0 follow in tree order (460, 640), then z -50 (820), then the UI tile (1000).
        Assert.Equal([280, 460, 640, 820, 1000], centres);
    }

    [Fact]
    public void Only_the_main_camera_is_blurred()
    {
        NewObject().Add(new Camera { Sees = Layer.Ui });
        Sprite(Tile);
        Sprite(Tile).SceneObject.Layer = Layer.Ui;
        var blur = NewObject().Add(new Blur());
        // The blurred main view has to be finished before the UI goes on top, so the two tiles
        // cannot share a batch although they show the same drawing.
        Assert.Equal((2, 1), (Compose().Batches.Length, Compose().BlurredBatches));

        blur.Enabled = false;
        // With the blur off nothing separates the cameras any more, and both tiles merge into a
        // single batch.
        Assert.Equal((1, 0), (Compose().Batches.Length, Compose().BlurredBatches));
    }

    [Fact]
    public void A_silhouette_shares_its_batch_and_only_a_backdrop_goes_unblended()
    {
        Sprite(Backdrop);
        Sprite(Tile);
        // A Fill replaces the drawing's own colours: the atlas holds a white shape for it, which
        // the vertex colour then tints.
        Sprite(Tile).Fill = new Color(0, 1, 0, 0.5f);
        var list = Compose();

        // Two batches for three sprites: the backdrop alone is opaque, while the red tile and the
        // silhouette share the second. Vertices 0 to 3 are thus the backdrop's, 4 to 7 the tile's
        // and 8 to 11 the silhouette's.
        Assert.Equal([true, false], list.Batches.ToArray().Select(batch => batch.IsOpaque));
        var atlas = (FakeTexture)list.Batches[1].Texture;
        Assert.Equal(SKColors.Red, atlas.At(Middle(list.Vertices[4..8])));
        Assert.Equal(SKColors.White, atlas.At(Middle(list.Vertices[8..12])));
        // The quad's corner lies on a clear texel outside the shape, so the art's edge can fade
        // out inside the quad.
        Assert.Equal(0, atlas.At(list.Vertices[8].Uv).Alpha);
        // Vertex colours are premultiplied by alpha: green 1 at alpha 0.5 becomes 0.5.
        Assert.Equal(new Vector4(0, 0.5f, 0, 0.5f), list.Vertices[8].Color);

        static Vector2 Middle(ReadOnlySpan<Vertex> quad) => (quad[0].Uv + quad[1].Uv + quad[2].Uv + quad[3].Uv) / 4;
    }

    [Theory]
    [InlineData(720, 1, 1)]
    [InlineData(720, 0.25f, 1)]
    [InlineData(720, -4, 1)]
    [InlineData(720, 1, 0.4f)]
    [InlineData(2160, 1, 1)]
    public void Art_has_about_as_many_pixels_as_it_covers(int height, float scale, float cameraSize)
    {
        var tile = Sprite(Tile);
        // Composing once at the starting size puts the tile in the atlas, so the second pass has
        // to notice that the old pixels no longer suit the new size.
        Compose();
        Screen.Resize(new(height * 16 / 9, height));
        tile.Transform.LocalScale = new(scale, scale, 1);
        _camera.Size = cameraSize;
        var list = Compose();

        // Vertices 0 and 2 are opposite corners of the quad, so their differences span its full
        // width in texture and on screen.
        var (one, opposite) = (list.Vertices[0], list.Vertices[2]);
        var texels = (opposite.Uv.X - one.Uv.X) * ((FakeTexture)list.Batches[0].Texture).Width;
        // At least one texel per pixel keeps art sharp, and 1.7 caps the waste. The absolute value
        // is for the mirrored case, where the quotient is negative.
        Assert.InRange(MathF.Abs(texels / (opposite.Position.X - one.Position.X)), 1, 1.7f);
    }

    [Theory]
    [InlineData("""<circle cx="-800" r="100"/><circle cx="800" r="100"/>""", 0, 640, 360)]
    [InlineData("""<circle r="300"/>""", 0, 440, 160)]
    [InlineData("""<path d="M-300-400Q400-100-200 400" fill="none" stroke="#000" stroke-width="9"/>""", 180, 800, 360)]
    [InlineData("""<path d="M-600 0L0-20L3-300L6-20L600 0L0 90Z"/>""", 0, 300, 200)]
    public void Triangles_hold_all_the_paint_and_leave_clear_stretches_out(
        string shapes,
        float angle,
        int clearX,
        int clearY
    )
    {
        // The clear point lies inside the shape's bounding box but off its paint. The circle of
        // radius 300 covers 216 pixels around (640, 360), so (440, 160) is within the box's corner
        // yet about 283 pixels from the centre.
        var sprite = Sprite(Svg(shapes));
        sprite.Transform.LocalAngle = angle;
        var list = Compose();

        using var picture = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        // Repeats the camera's mapping by hand: 0.72 pixels per drawing unit is 360 / 500. The
        // angle is negated because the canvas turns clockwise for positive angles and the scene
        // the other way.
        canvas.Translate(640, 360);
        canvas.Scale(0.72f);
        canvas.RotateDegrees(-angle);
        canvas.DrawPicture(sprite.Sprite!.Picture);
        canvas.ResetMatrix();
        SKPoint[] corners = [.. list.Indices.ToArray().Select(i => (SKPoint)list.Vertices[i].Position)];
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear };
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null);
        // A dot marks the clear point before the mesh wipes out everything under its triangles. If
        // the dot survives, no triangle covers that point.
        canvas.DrawCircle(clearX, clearY, 2, new SKPaint());
        canvas.DrawVertices(mesh, SKBlendMode.Src, eraser);

        Assert.Equal(255, picture.GetPixel(clearX, clearY).Alpha);
        canvas.DrawCircle(clearX, clearY, 4, eraser);
        // With the dot erased too, a pixel left over would be paint that the triangles miss and
        // the renderer would cut off.
        Assert.False(picture.GetPixelSpan().ContainsAnyExcept((byte)0));
    }

    [Fact]
    public void What_is_out_of_view_is_not_drawn()
    {
        // The view ends at 640 / 360 = 1.78 units. This tile's left edge is at 1.75 and still
        // shows, while the next one's is at 1.8 and does not.
        Sprite(Tile, x: 1.85f);
        Sprite(Tile, x: 1.9f);

        Assert.Equal((4, 6), (Compose().Vertices.Length, Compose().Indices.Length));
    }

    [Fact]
    public void A_levels_textures_go_with_it_but_its_page_is_used_again()
    {
        var backdrop = Sprite(Backdrop);
        Sprite(Tile);
        Compose();
        backdrop.SceneObject.Destroy();
        Drawing.FreeTextures();
        // Destruction waits for the end of a frame, so the backdrop is gone only after this step.
        Step();
        var page = Assert.Single(_textures, texture => texture.Width > 2000);
        // Forgets the old areas, as the atlas may now write over them and Write would otherwise
        // report an overlap.
        page.Wipe();

        Assert.Same(page, Compose().Batches[0].Texture);
        Assert.Same(page, Assert.Single(_textures, texture => !texture.IsDisposed));
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        Sprite(Backdrop);
        Sprite(Tile).Fill = Color.Black;
        NewObject()
            .Add(
                new SpriteRenderer
                {
                    Sprite = Tile,
                    Size = Vector2.One,
                    Border = 0.05f,
                }
            );
        NewObject().Add(new LineRenderer { To = Vector3.One });
        NewObject().Add(new TextLabel { Text = "Hello" });
        // The first pass draws the art and grows the buffers. The pass measured below has nothing
        // new to make.
        Compose();

        Assert.Equal(0, BytesAllocatedBy(() => Compose()));
    }

    [Fact]
    public void A_scroll_view_clips_what_is_below_it_and_nothing_else()
    {
        NewObject()
            .Add(new ScrollView { Size = new(2, 1) })
            .SceneObject.AddChild("content")
            .Add(new SpriteRenderer { Sprite = Tile });
        Sprite(Tile);

        // The window is 2 by 1 units around the centre: 640 ± 360 across and 360 ± 180 down. The
        // tile outside it has no clip, which also forces a second batch.
        Assert.Equal(
            [new Bounds(new(280, 180), new(1000, 540)), null],
            Compose().Batches.ToArray().Select(batch => batch.Clip)
        );
    }

    [Fact]
    public void An_updater_can_free_its_pictures_from_a_scroll_view_and_put_them_back()
    {
        var window = NewObject().Add(new ScrollView()).SceneObject;
        var updater = window.Add(
            new Object_UpdaterAlpha
            {
                _spriteRenderers = [window.AddChild("content").Add(new SpriteRenderer { Sprite = Tile })],
            }
        );

        foreach (var isMasked in (bool[])[false, true])
        {
            // The picture stays a child of the scroll view throughout, so the clip has to follow
            // this switch and not just the tree.
            updater.SetMaskInteraction(isMasked);
            Assert.Equal(isMasked, Compose().Batches[0].Clip is not null);
        }
    }

    private static Drawing Svg(string shapes) =>
        Drawing.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg">{shapes}</svg>""", "test");

    private static SpriteRenderer Sprite(Drawing drawing, float x = 0, float z = 0) =>
        Scene.Root.AddChild("sprite", x, 0, z).Add(new SpriteRenderer { Sprite = drawing });

    /// <summary>
    /// The atlas gets the current screen height each time, so a Resize before this call takes
    /// effect in the same pass.
    /// </summary>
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
            // Writes must stay on the page and must not overlap earlier ones, so a packing mistake
            // in the atlas fails the test at the moment it happens.
            Assert.True(SKRectI.Create(width, height).Contains(area));
            Assert.DoesNotContain(_written, earlier => earlier.Area.IntersectsWith(area));
            // Copied, so the record stays as written even if the caller draws on the bitmap again
            // or disposes it.
            _written.Add((area, pixels.Copy()));
        }

        public void Wipe() => _written.Clear();

        public SKColor At(Vector2 uv)
        {
            var (x, y) = ((int)(uv.X * width), (int)(uv.Y * height));
            // Single throws when no written area holds the texel, so a vertex that points at
            // unwritten texture fails here.
            var (area, pixels) = _written.Single(written => written.Area.Contains(x, y));
            return pixels.GetPixel(x - area.Left, y - area.Top);
        }

        public void Dispose() => IsDisposed = true;
    }
}
