/*
 * Builds the pace plot as one SVG string, with days across and stages up. Draw lays down the
 * background, the target bands and the grid first and the runs last, because SVG paints later
 * elements over earlier ones. X and Y turn days and stages into pixels for all of these, so a
 * change of scale belongs there alone. Numbers reach the text through Invariant.
 */
using System.Globalization;
using System.Text;

namespace LanternRoad.Bench.Pace;

/// <summary>Stage reached against day, one line a seed, over the bands that the pace aims for.</summary>
internal static class PacePlot
{
    /// <summary>
    /// The margins leave a plot area of 640 by 330 pixels, so at 50 days each day is 12.8 pixels
    /// wide.
    /// </summary>
    private const int Width = 720, Height = 420, Left = 60, Right = 20, Top = 40, Bottom = 50;
    private const int Days = 50;
    private static readonly string[] Inks = ["#B5302E", "#3C88CF", "#4C9A58"];

    public static string Draw(IReadOnlyList<(int Seed, IReadOnlyList<(int Day, int Stage)> Days)> runs)
    {
        var svg = new StringBuilder();
        svg.AppendLine(Invariant($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {Width} {Height}\" font-family=\"sans-serif\" font-size=\"13\">"));
        svg.AppendLine(Invariant($"<rect width=\"{Width}\" height=\"{Height}\" fill=\"#F6E8C8\"/>"));
        svg.AppendLine(Invariant($"<text x=\"{Left}\" y=\"24\" font-size=\"16\" fill=\"#2B2238\">Stage reached by day, half an hour of play a day</text>"));

        // Where stage 100 and the last stage are to fall.
        Band(svg, 3, 5, 100, "stage 100");
        Band(svg, 25, 45, PaceDiary.LastStage, "last stage");

        for (int stage = 0; stage <= PaceDiary.LastStage; stage += 50)
        {
            svg.AppendLine(Invariant($"<line x1=\"{Left}\" x2=\"{Width - Right}\" y1=\"{Y(stage):0.#}\" y2=\"{Y(stage):0.#}\" stroke=\"#2B2238\" stroke-opacity=\"0.15\"/>"));
            svg.AppendLine(Invariant($"<text x=\"{Left - 8}\" y=\"{Y(stage) + 4:0.#}\" text-anchor=\"end\" fill=\"#2B2238\">{stage}</text>"));
        }

        for (int day = 0; day <= Days; day += 5)
            svg.AppendLine(Invariant($"<text x=\"{X(day):0.#}\" y=\"{Height - Bottom + 18}\" text-anchor=\"middle\" fill=\"#2B2238\">{day}</text>"));
        svg.AppendLine(Invariant($"<text x=\"{(Left + Width - Right) / 2}\" y=\"{Height - 10}\" text-anchor=\"middle\" fill=\"#2B2238\">day</text>"));

        // A run's place in the list picks its ink and legend row; with three inks, a fourth run
        // takes the first ink again.
        foreach (var ((seed, days), i) in runs.Select((run, i) => (run, i)))
        {
            string ink = Inks[i % Inks.Length];
            // Each line starts at day 0 on stage 1, before the first recorded day. Stages are
            // capped at the last stage so that the line can't climb above the plot area.
            string points = string.Join(' ', days.Select(day => Invariant($"{X(day.Day):0.#},{Y(Math.Min(day.Stage, PaceDiary.LastStage)):0.#}")).Prepend(Invariant($"{X(0)},{Y(1):0.#}")));
            svg.AppendLine(Invariant($"<polyline points=\"{points}\" fill=\"none\" stroke=\"{ink}\" stroke-width=\"2.5\"/>"));

            // The legend: a swatch of the line's ink beside each seed's name.
            double row = Top + 20 + i * 18;
            svg.AppendLine(Invariant($"<line x1=\"{Left + 12}\" x2=\"{Left + 34}\" y1=\"{row - 4}\" y2=\"{row - 4}\" stroke=\"{ink}\" stroke-width=\"4\"/>"));
            svg.AppendLine(Invariant($"<text x=\"{Left + 40}\" y=\"{row}\" fill=\"#2B2238\">seed {seed}</text>"));
        }

        svg.AppendLine("</svg>");
        return svg.ToString();
    }

    private static void Band(StringBuilder svg, int firstDay, int lastDay, int stage, string name)
    {
        // The band reaches half a day past both ends, so days 3 to 5 cover 2.5 to 5.5, 38.4 pixels
        // wide. It is 16 pixels high, centred on the stage.
        svg.AppendLine(Invariant($"<rect x=\"{X(firstDay - 0.5):0.#}\" y=\"{Y(stage) - 8:0.#}\" width=\"{X(lastDay + 0.5) - X(firstDay - 0.5):0.#}\" height=\"16\" fill=\"#F0BE55\" fill-opacity=\"0.55\"/>"));
        svg.AppendLine(Invariant($"<text x=\"{X(lastDay + 0.5) + 4:0.#}\" y=\"{Y(stage) + 4:0.#}\" fill=\"#2B2238\">{name}</text>"));
    }

    private static double X(double day) => Left + day * (Width - Left - Right) / Days;

    /// <summary>
    /// SVG's y grows downwards, so stage 0 lies at 370 and the last stage at 40.
    /// </summary>
    private static double Y(double stage) => Height - Bottom - stage * (Height - Top - Bottom) / PaceDiary.LastStage;

    /// <summary>
    /// A culture with a decimal comma would write 72.8 as 72,8, which a polyline reads as two
    /// coordinates.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
