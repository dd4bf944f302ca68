/*
 * Draws small worlds through a camera and checks single pixels of the shots, along with the
 * camera's arithmetic and the colliders. The constructor adds one camera to the game, which the
 * tests then move or change. Square and Draw make the art from SVG text, and Pixel takes a fresh
 * shot at each call, so it sees changes made since the last one. At the camera's first settings a
 * world unit covers 100 canvas units and the world's origin falls at 640, 360.
 */
namespace LanternRoad.Tests.Engine;

public sealed class WorldTests : IDisposable
{
    /// <summary>
    /// The colour of the background, found wherever nothing is drawn.
    /// </summary>
    private const uint Night = 0x171F3D;

    private readonly TempFolder folder = new();
    private readonly TestHost game = new();
    private readonly Camera camera;

    public WorldTests() => camera = game.Add(new Camera());

    public void Dispose()
    {
        // The game goes first, while the folder its art was read from still exists.
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Layer_then_depth_then_order_decide_what_is_in_front()
    {
        var red = Square(0xFF0000, z: 1);
        var green = Square(0x00FF00, z: 0);
        // Blue is added last but has the greatest depth, so green at depth 0 stays in front.
        Square(0x0000FF, z: 2);
        Assert.Equal(0x00FF00u, Pixel(640, 360));

        // With the depths now equal, the order among siblings is what puts red in front.
        green.Position = red.Position;
        red.SiblingIndex = int.MaxValue;
        Assert.Equal(0xFF0000u, Pixel(640, 360));

        Square(0xFFFFFF, z: 9).Layer = 1;
        Assert.Equal(0xFFFFFFu, Pixel(640, 360));
    }

    [Fact]
    public void The_camera_agrees_with_its_picture_in_a_window_of_any_shape()
    {
        (camera.Position, camera.Size) = (new Vector3(20, 0, -10), 1.8f);
        var square = Square(0xFF0000, z: 0);
        square.Position = new Vector3(22, 1, 0);
        Square(0x00FF00, z: 1).Scale = new Vector2(100);

        // A size of 1.8 gives 360 / 1.8 = 200 canvas units to a world unit, so 2 right and 1 up of
        // the centre is 640 + 400, 360 - 200.
        var point = camera.WorldToCanvas(square.Position);
        using var tall = game.Shoot(640, 600);

        Assert.InRange(Vector2.Distance(new Vector2(1040, 160), point), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new Vector2(22, 1), camera.CanvasToWorld(point)), 0, 0.001f);
        // The 1280 by 720 canvas is halved to 640 by 360 and centred in 600 rows, which leaves
        // bars of 120. The point 1040, 160 thus lands at 520, 80 + 120, and row 115 lies in the
        // upper bar, where even the huge green square is not drawn.
        Assert.Equal((0xFF0000u, 0x00FF00u, Night), (tall[520, 200], tall[5, 125], tall[5, 115]));
    }

    [Fact]
    public void Grayscale_and_pixelation_change_the_world_and_spare_the_interface()
    {
        Square(0xFF0000, z: 0).Rotation = 30;
        game.Add(new Canvas { new Widget { Fill = Color.Hex(0x00FF00) }.Sized(7, 7).At(Anchor.TopLeft) });
        (camera.IsGrayscale, camera.PixelSize) = (true, 40);

        using var shot = game.Shoot();

        // Red turns into a grey of 0.299 * 255, which is 76 or 0x4C. The widget keeps its colour
        // and its 7 pixel edge, and the background keeps its blue.
        Assert.Equal((0x4C4C4Cu, 0x00FF00u, Night), (shot[640, 360], shot[6, 6], shot[8, 8]));
        // These are opposite corners of one block of 40 by 40 pixels.
        Assert.Equal(shot[680, 320], shot[719, 359]);
    }

    [Theory]
    [InlineData(0, 640)]
    [InlineData(0.25f, 615)]
    [InlineData(1, 540)]
    public void A_parallax_layer_passes_at_its_speed_and_leaves_no_seam(float speed, int postAt)
    {
        // The red post marks where the tile begins, and it fills the lower half only, so a row in
        // the upper half is plain green unless there is a seam.
        var art = Draw(
            "0 -50 333 100",
            """<rect y="-50" width="333" height="100" fill="#00FF00"/><rect width="4" height="50" fill="#FF0000"/>""");
        game.Add(new ParallaxLayer(art, speed));
        // One unit is 100 pixels, so the post moves left by 100 times the speed: 640 - 25 = 615 at
        // a speed of 0.25.
        camera.Position = new Vector3(1, 0, 0);

        using var shot = game.Shoot();
        // At this size a tile is about 289.03 pixels wide, so the joins fall between whole pixels.
        using var odd = game.Shoot(1111, 625);

        Assert.Equal((0x00FF00u, 0xFF0000u), (shot[postAt - 1, 380], shot[postAt, 380]));
        Assert.All(Enumerable.Range(0, 1111), x => Assert.Equal(0x00FF00u, odd[x, 290]));
    }

    [Fact]
    public void Paper_has_an_edge_a_shade_at_the_lower_left_and_a_rim_at_the_upper_right()
    {
        game.Add(new Sprite(Draw("-60 -60 120 120", """<rect class="paper" x="-50" y="-50" width="100" height="100" fill="#808080"/>""")));

        using var shot = game.Shoot();

        Assert.Equal(0x808080u, shot[640, 360]);
        // The paper spans columns 590 to 689. The shift leaves the red channel, which is 0x80 in
        // the plain middle.
        Assert.InRange(shot[594, 360] >> 16, 0x68u, 0x70u);
        Assert.InRange(shot[689, 360] >> 16, 0xA8u, 0xB0u);
        Assert.InRange(shot[690, 360] >> 16, 0x40u, 0x58u);
    }

    [Fact]
    public void A_billboard_hangs_its_widget_upright_on_a_world_point()
    {
        game.Add(new Billboard { new Widget { Fill = Color.White }.Sized(20, 40).At(Anchor.Bottom) }).Position =
            new Vector3(1, 1, 0);

        // The point 1, 1 is at 740, 260 on the canvas, and the widget stands on it from row 220 to
        // 260.
        Assert.Equal((0xFFFFFFu, Night), (Pixel(740, 225), Pixel(740, 265)));
    }

    [Fact]
    public void Colliders_touch_only_while_they_run()
    {
        var blade = new BoxCollider(new Vector2(2, 1), offset: new Vector2(1, 0));
        var chest = new BoxCollider(Vector2.One) { Layer = 9 };
        var wielder = game.Add(new Node { blade });
        game.Add(chest).Node.Position = new Vector3(-2.4f, 0, 0);
        var touches = new List<BoxCollider>();
        blade.Touching += touches.Add;
        Assert.False(blade.Touches(chest));

        // Mirroring moves the blade from 0 to 2 over to -2 to 0. The chest spans -2.9 to -1.9, so
        // they now overlap by 0.1, and -1.95 lies in the overlap.
        wielder.Scale = new Vector2(-1, 1);
        game.Step(frameTime: 0.05);
        // Touching is raised more than once within this single frame of 0.05 seconds.
        Assert.Equal([chest, chest], touches);
        Assert.Same(chest, BoxCollider.At(new Vector2(-1.95f, 0), layer: 9));

        chest.Node.Active = false;
        Assert.False(blade.Touches(chest));
        Assert.Null(BoxCollider.At(new Vector2(-1.95f, 0), layer: 9));
    }

    [Fact]
    public void The_world_beneath_an_opaque_window_is_left_undrawn_and_the_picture_is_the_same()
    {
        // Bright red all round the window's rounded corners, and a turned square under its middle.
        Square(0xFF0000, z: 1).Scale = new Vector2(20);
        Square(0x00FF00, z: 0).Rotation = 30;
        var window = new Window("UI_HUD_HEROES", onClose: () => { });
        var plate = new Widget { Fill = Color.Hex(0x2040FF) }.Sized(300, 120).At(Anchor.BottomLeft);
        game.Add(new Canvas { window, plate });
        game.Shoot().Dispose();

        using var covered = game.Shoot();
        using var odd = game.Shoot(1111, 777);

        // Less than fully opaque by a rounding, the window lets the whole world be drawn and looks the same.
        (window.Sheet.Opacity, plate.Opacity) = (0.999f, 0.999f);
        using var whole = game.Shoot();
        using var wholeOdd = game.Shoot(1111, 777);
        Assert.Equal(0, covered.DifferenceFrom(whole));
        Assert.Equal(0, odd.DifferenceFrom(wholeOdd));
    }

    private uint Pixel(int x, int y)
    {
        using var shot = game.Shoot();
        return shot[x, y];
    }

    /// <summary>
    /// The drawing is white so that the tint alone sets the colour.
    /// </summary>
    private Sprite Square(uint color, float z) =>
        game.Add(new Sprite(Draw("-50 -50 100 100", """<rect x="-50" y="-50" width="100" height="100" fill="#FFFFFF"/>"""))
        {
            Tint = Color.Hex(color),
            Position = new Vector3(0, 0, z),
        });

    /// <summary>
    /// A new Content for each call makes the art come from the text just written to art.svg.
    /// </summary>
    private Art Draw(string viewBox, string shapes) =>
        new Content(folder.With("art.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{shapes}</svg>""").Path).Get<Art>("art");
}
