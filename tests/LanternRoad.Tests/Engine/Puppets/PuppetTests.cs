/*
 * Plays a small puppet made of one drawing and one motion text, and checks its events, bones,
 * skins and the messages for faulty motion files. Make writes both files to the temporary folder,
 * loads the figure and adds the puppet to the game. It also hooks the puppet's events to the
 * shared list heard, so a test can play an animation, let time pass and compare the whole sequence
 * as one string.
 */
namespace LanternRoad.Tests.Engine;

public sealed class PuppetTests : IDisposable
{
    /// <summary>
    /// The arm hangs 100 above the origin and points right. The gold part belongs to the same bone
    /// but is drawn around the origin.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 400">
          <g id="arm" transform="translate(0,-100)"><rect y="-10" width="100" height="20" fill="#FF0000"/></g>
          <g data-bone="arm" data-skin="gold"><rect x="-20" y="-20" width="40" height="40" fill="#FFFF00"/></g>
        </svg>
        """;

    /// <summary>
    /// The events are listed out of order on purpose: they must be heard by their time. The text
    /// has eight lines and no line break at its end, which the tests that add lines rely on.
    /// </summary>
    private const string Motion = """
        bone arm
        bone hand on arm at 100 -100
        animation wave 1
          event end 1
          event start 0
          event hit 0.5
          arm rotate 0:0 1:90:Linear
        animation rest 1
        """;

    private readonly TempFolder folder = new();
    private readonly TestHost game = new();
    private readonly List<string> heard = [];

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// At a speed of 0.3 the 2.25 seconds come to 0.675, past the hit and short of the end. At 0
    /// the animation is started, but not even the event at time 0 comes.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "wave start hit end done")]
    [InlineData(true, 1, "wave start hit end done start hit end done start")]
    [InlineData(true, 0.3f, "wave start hit")]
    [InlineData(true, 0, "wave")]
    public void Events_and_completion_come_once_a_pass(bool loop, float timeScale, string expected)
    {
        var puppet = Make();
        puppet.Play("wave", loop);
        puppet.TimeScale = timeScale;

        game.Run(2.25);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_frame_longer_than_the_animation_drops_no_event()
    {
        var puppet = Make();
        puppet.Play("wave", loop: true);
        puppet.TimeScale = 10;

        // The frame covers 0.22 * 10 = 2.2 seconds of a one second animation: two whole passes and
        // the start of a third.
        game.Step(frameTime: 0.22);

        Assert.Equal("wave start hit end done start hit end done start", string.Join(' ', heard));
    }

    [Theory]
    [InlineData(false, "wave start hit rest")]
    [InlineData(true, "wave start hit")]
    public void A_handler_may_change_the_animation_or_destroy_the_puppet(bool destroy, string expected)
    {
        var puppet = Make();
        // Make has hooked its own listener first, so the hit is noted before this handler acts on
        // it.
        puppet.EventFired += name =>
        {
            if (name == "hit" && destroy)
                puppet.Destroy();
            else if (name == "hit")
                puppet.Play("rest");
        };
        puppet.Play("wave");
        puppet.TimeScale = 10;

        // The step covers 2 seconds, yet after the hit at 0.5 neither the end nor the completion
        // of wave may be heard. The new animation does not use up the rest of the step either, or
        // it would be done as well.
        game.Step(frameTime: 0.2);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_follower_rides_its_bone_and_the_next_animation_blends_in()
    {
        var puppet = Make();
        (puppet.Position, puppet.Scale) = (new Vector3(5, 0, 0), new Vector2(-1, 1));
        var follower = puppet.Add(new Node { new BoneFollower(puppet.FindBone("hand")!) });
        // The hand is 1 right of and 1 above the origin, and the mirrored puppet at 5 turns that
        // into 5 - 1 = 4.
        Assert.Equal(new Vector3(4, 1, 0), follower.WorldPosition);

        puppet.Play("wave");
        game.Run(2);
        // A quarter turn swings the hand from beside the arm's joint to 1 below it, which is the
        // puppet's origin. The pose is held after the animation has ended.
        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 0), follower.WorldPosition), 0, 0.001f);

        puppet.Play("rest");
        game.Run(0.05);
        // In the rest pose the hand is at a height of 1, so shortly after the change it must be
        // part of the way up from 0.
        Assert.InRange(follower.WorldPosition.Y, 0.2f, 0.4f);
    }

    [Fact]
    public void A_skin_shows_its_own_parts_and_a_tint_colours_them_all()
    {
        game.Add(new Camera());
        var puppet = Make();
        using var plain = game.Shoot();
        (puppet.Skin, puppet.Tint) = ("gold", new Color(0, 1, 1));
        using var gilded = game.Shoot();

        Assert.Equal((0xFF0000u, 0x171F3Du), (plain[690, 260], plain[640, 360]));
        // The tint multiplies: red times cyan is black and yellow times cyan is green. The arm
        // without a skin stays visible beside the gold part.
        Assert.Equal((0x000000u, 0x00FF00u), (gilded[690, 260], gilded[640, 360]));
    }

    [Fact]
    public void A_move_can_be_renamed_and_added_to()
    {
        // The event goes to the renamed wave, while the lines after "also" add to it as well, so
        // its old name is gone from the figure.
        var puppet = Make(Motion + "\nrename wave greet\n  event cast 0.75\nalso\n  arm x 50");
        puppet.Play("greet");

        game.Run(1.1);

        Assert.Equal(["greet", "rest"], puppet.Figure.Animations.Keys.Order());
        Assert.Equal("greet start hit cast end done", string.Join(' ', heard));
        // The arm has moved 50, or 0.5 units, and the hand hangs straight below it after the turn.
        Assert.Equal(0.5f, puppet.FindBone("hand")!.Position.X, tolerance: 0.001f);
    }

    [Fact]
    public void A_face_shows_only_the_named_parts_of_its_drawing()
    {
        const string Face = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -110 20 120" data-from="doll" data-parts="arm"/>""";
        var face = new Content(folder.With("doll.svg", Drawing).With("face.svg", Face).Path).Get<Art>("face");

        using var pixels = face.Raster(1).PeekPixels();

        // The viewBox starts at -10, -110, so the first pixel is 5, -100 on the arm. The second is
        // 5, 0, where the gold part would be, and it stays transparent.
        Assert.Equal((0xFFFF0000u, 0u), ((uint)pixels.GetPixelColor(15, 10), (uint)pixels.GetPixelColor(15, 110)));
    }

    /// <summary>
    /// Indented lines belong to the animation above them, here rest, which lasts 1 second; hence an
    /// event at 2 is outside it.
    /// </summary>
    [Theory]
    [InlineData("also bow", "no animation \"bow\"")]
    [InlineData("  leg rotate 0:0", "no bone \"leg\"")]
    [InlineData("  arm spin 0:0", "\"spin\" is no Channel")]
    [InlineData("  arm x 1:0 0:1", "out of order")]
    [InlineData("  event late 2", "outside its animation")]
    [InlineData("animation empty 0", "above 0")]
    [InlineData("include doll.puppet", "included twice")]
    public void A_mistake_is_reported_with_its_line(string line, string complaint)
    {
        string message = Assert.Throws<InvalidDataException>(() => Make(Motion + "\n" + line)).Message;

        Assert.StartsWith("doll.puppet, line 9: ", message, StringComparison.Ordinal);
        Assert.Contains(complaint, message, StringComparison.Ordinal);
    }

    private Puppet Make(string motion = Motion)
    {
        var puppet = game.Add(
            new Puppet(new Content(folder.With("doll.svg", Drawing).With("doll.puppet", motion).Path).Get<Figure>("doll")));
        // These three make up the record: the animation's name when it starts, each event's name,
        // and "done" at each completion.
        puppet.Started += animation => heard.Add(animation.Name);
        puppet.EventFired += heard.Add;
        puppet.Completed += _ => heard.Add("done");
        return puppet;
    }
}
