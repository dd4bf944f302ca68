/*
 * Checks two widgets that tell of party buffs: a group row that opens a box while it is held, and
 * the clan row of the party panel. They are put straight on the canvas of a running game and
 * filled by hand, with no panel around them. The group row keeps its lines in ButtString and,
 * while pressed, has the box show the panel that fits their number.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using static LanternRoad.Tests.Client.Arena;

namespace LanternRoad.Tests.Client.Heroes;

public sealed class BuffWidgetTests
{
    [Fact]
    public void A_buff_row_shows_its_box_while_it_is_held()
    {
        using var game = TestGame.Returning(party: [new(Boru)]);
        var box = Director.GameCanvas.Add(new BuffDataView().At(Anchor.TopRight));
        var row = Director.GameCanvas.Add(new PartyDetailGroupItem().Sized(300).At(Anchor.Left, 40));
        // The order matters, as Stat and lines pick from it by position: 0 and 4 are the headings
        // for three and for five, 1 to 3 the stats.
        string[] texts = ["UI_PARTY_BUFF_FROM_3", "STAT_ATTACK_POINT", "STAT_HP", "STAT_CRITICAL", "UI_PARTY_BUFF_FROM_5"];
        string[] lines = [.. texts.Select(Common.GetText)];

        // A stat's text is a format of its own, "Attack<br>{0}", read here on one line.
        string Stat(int text, string sum) => Common.FormatText(texts[text], sum).Replace("<br>", " ", StringComparison.Ordinal);

        // The Road Crew give every hero 8% attack, 16% health and 10% critical damage.
        row.InitGroupBuffView(1, box);
        Assert.False(box.Active);
        // The row was only just added, so a step runs before its bounds are read.
        game.Step();
        var point = row.Bounds.Center;
        game.Send(new PointerMoved(point), new PointerPressed(point));
        Assert.True(box.IsShown);
        Assert.Equal([lines[0], Stat(1, "+8%"), Stat(2, "+16%"), Stat(3, "+10%")], row.ButtString);
        // One heading and three stats fill the first panel at height 170; the clan's eight lines
        // below need the second, at 300.
        Assert.Equal((170f, true, false), (box.Height!.Value, box.TipText[0].Active, box.TipText[1].Active));
        game.Send(new PointerReleased(point));
        Assert.False(box.Active);

        // A clan's row tells of three and of five of them.
        row.UnionView(2, box);
        Assert.Equal(Common.GetText(Clans.NameKey(2)), row.mName.Text);
        // A stat that the buff does not raise is still listed, as "+0%", so each block keeps its
        // four lines.
        Assert.Equal([lines[0], Stat(1, "+15%"), Stat(2, "+15%"), Stat(3, "+0%"), lines[4], Stat(1, "+25%"), Stat(2, "+25%"), Stat(3, "+30%")], row.ButtString);
        // No move is sent this time, because the pointer still rests on the row.
        game.Send(new PointerPressed(point));
        Assert.Equal((300f, true, false), (box.Height!.Value, box.TipText[1].Active, box.TipText[2].Active));
        game.Send(new PointerReleased(point));

        // A group that the table lacks hides its row.
        row.InitGroupBuffView(99, box);
        Assert.False(row.Active);
    }

    [Fact]
    public void A_clan_row_of_the_party_panel_shows_whole_percentages()
    {
        using var game = TestGame.Returning(party: [new(Boru)]);
        var state = Director.GameCanvas.Add(new BuffPartyState(98, 66));
        // The shares are shown as whole percent: 0.154 becomes "15%", 1.5 goes past a hundred to
        // "150%", and 0 is written out.
        state.SetBuffPartyStateData(1, 0.05f, 0, 0.154f, 1.5f, 0, 0);
        Assert.Equal(
            (Common.GetText("UI_DAILY_DUNGEON_UNION_1"), "5%", "0%", "15%", "150%"),
            (state.Union.Text, state.Ap.Text, state.Hp.Text, state.OpDefen.Text, state.IpDefen.Text));
    }
}
