/*
 * Plays rows of Anim on a Widget through AnimUI and reads position, rotation, opacity and tint at
 * chosen moments of game time. Each test puts the component on a new panel, runs the clock to a
 * point inside or past the rows, and compares with the value due there. xUnit builds the class
 * anew for each case, so the host starts fresh and Dispose ends it.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Tests.Client.UI;

public sealed class AnimUITests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_entry_plays_at_every_showing_and_the_exit_only_when_asked()
    {
        var animation = new AnimUI(
            new Anim(AnimType.MOVEIN, 1) { From = new Vector3(100, 0, 0), DelayTime = 0.5f },
            new Anim(AnimType.ROTATEOUT, 1) { To = new Vector3(0, 0, 90) });
        var panel = game.Add(new Widget { animation });

        // DelayTime uses up this half second, so the panel still stands at From, with X at 100.
        Assert.Equal(100, game.Run(0.5).Host.Scene.Children[0].Position.X, 0.01f);
        game.Run(5);
        Assert.Equal((0, 0), (panel.Position.X, panel.Rotation));

        (panel.Active, panel.Active) = (false, true);
        // Switching the panel off and on has started the entry again, and SetDisable starts the
        // exit beside it. One second later the entry is 0.5 s past its delay, halfway from 100 to
        // 0, while the rotation has reached 90.
        animation.SetDisable();
        game.Run(1);
        Assert.Equal(50, panel.Position.X, 0.01f);
        Assert.Equal((90, true), (panel.Rotation, panel.Active));
    }

    [Theory]
    [InlineData(AnimType.ALPHAIN, true, 0.6f, 1)]
    [InlineData(AnimType.ALPHAIN, false, 1, 0.4f)]
    [InlineData(AnimType.COLORIN, true, 1, 0.6f)]
    public void A_fade_takes_the_whole_group_or_the_picture_alone(AnimType kind, bool isGroup, float group, float picture)
    {
        // Half of the one-second row is played: Value to 1 gives 0.6, and ColorFrom to ColorTo
        // gives 0.4, which ALPHAIN uses when there is no opacity group.
        var row = new Anim(kind, 1) { Value = 0.2f, ColorFrom = 0, ColorTo = 0.8f };
        var panel = game.Add(new Widget { new AnimUI(row) { HasOpacityGroup = isGroup } });

        game.Run(0.5);

        Assert.Equal(group, panel.Opacity, 0.01f);
        Assert.Equal(picture, panel.Tint.A, 0.01f);
    }

    [Fact]
    public void A_timed_exit_switches_off_what_its_last_row_names()
    {
        var (first, last) = (game.Add(new Node()), game.Add(new Node()));
        game.Add(new Widget
        {
            new AnimUI(
                new Anim(AnimType.SCALEOUT, 0.5f) { Deactive = first },
                new Anim(AnimType.MOVEOUT, 5) { Deactive = last }) { AutoDisabled = 1 },
        });

        // The switch-off falls between 1.4 and 1.6 s: 1 s of AutoDisabled plus the 0.5 s of the
        // first row. The last row's 5 s do not delay it, yet its Deactive is the node that goes
        // off.
        game.Run(1.4);
        Assert.True(last.Active);

        game.Run(0.2);
        Assert.Equal((true, false), (first.Active, last.Active));
    }
}
