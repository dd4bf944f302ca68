/*
 * Lays out one clan as a table row: a mark and name within nameWidth, then six figures of
 * figureWidth each, so rows built with the same widths line up in columns. The constructor only
 * places empty labels. SetBuffPartyStateData fills them and can be called again, since it sets
 * each text and style anew.
 */
using System.Globalization;
using LanternRoad.Client.Data;

namespace LanternRoad.Client.Heroes;

/// <summary>One clan's row of the party panel: its name and what the deck's buffs add to six of its stats.</summary>
public sealed class BuffPartyState : Row
{
    private static readonly TextStyle Figure = Theme.Strong with { Size = 16 };

    public BuffPartyState(float nameWidth, float figureWidth)
        : base(gap: 0)
    {
        Height = 34;
        Add(new Row(Theme.SmallGap) { UnionMark.Sized(22, 22), Union.Growing() }.Sized(nameWidth));
        foreach (var figure in (Label[])[Ap, Hp, OpDefen, IpDefen, CriD, CriR])
            Add(figure.Sized(figureWidth));
    }

    public Picture UnionMark { get; } = new();
    public Label Union { get; } = new Label("", Theme.Strong with { Size = 16 }).OnOneLine();
    public Label Ap { get; } = Number();
    public Label Hp { get; } = Number();
    public Label OpDefen { get; } = Number();
    public Label IpDefen { get; } = Number();
    public Label CriD { get; } = Number();
    public Label CriR { get; } = Number();

    public void SetBuffPartyStateData(int _union, float _ap, float _hp, float _opd, float _ipd, float _criD, float _criR)
    {
        Union.Text = Common.GetText(Clans.NameKey(_union));
        UnionMark.Art = Clans.Mark(_union);
        // Pairs each label with its value, in the order in which the constructor places the
        // columns.
        foreach (var (figure, value) in ((Label, float)[])[(Ap, _ap), (Hp, _hp), (OpDefen, _opd), (IpDefen, _ipd), (CriD, _criD), (CriR, _criR)])
        {
            figure.Text = Percent(value);
            // The colour follows the raw share, not the rounded text: 0.05 is highlighted, while 0
            // or a negative share is faded.
            figure.Style = Figure with { Color = value > 0 ? Theme.Lacquer : Theme.FadedInk };
        }
    }

    /// <summary>A share as a whole percentage: 0.05 is 5%.</summary>
    public static string Percent(float value) => value.ToString("P0", CultureInfo.InvariantCulture);

    private static Label Number() => new Label("", Figure, Anchor.Center).OnOneLine();
}
