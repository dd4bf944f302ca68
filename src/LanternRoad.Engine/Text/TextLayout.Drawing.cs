/*
 * Draws the lines that Break has laid out, as runs that each need one draw call per pass. The
 * first Draw after a break builds the runs and later ones reuse them, until Break calls
 * ForgetRuns, because the blobs hold positions for one FontSize. After Set, a Fit must come before
 * Draw, since Set empties the lines that the runs refer to. Widths, advances and Run.X are at size
 * 1 and are scaled by FontSize on use.
 */
using SkiaSharp;

namespace LanternRoad.Engine.Text;

internal sealed partial class TextLayout
{
    // From the top of a line, at size 1: capitals and Hangul then sit in its middle.
    private const float Baseline = 1.0f;

    private readonly List<Run> runs = [];

    /// <param name="align">From 0 to 1: where the lines stand in the box, across and down.</param>
    public void Draw(Painter painter, Rect box, Vector2 align, TextStyle style, Color tint)
    {
        if (runs.Count == 0)
            BuildRuns();

        if (style.Outline is { } outline)
        {
            // All outlines go down before any fill, so that one run's outline can't cover its
            // neighbour's letters.
            foreach (var run in runs)
            {
                if (run.Text is not null)
                {
                    painter.DrawText(
                        run.Text, Corner(run), outline.WithAlpha(outline.A * tint.A * style.Color.A), 1.5f + FontSize / 8);
                }
            }
        }

        foreach (var run in runs)
        {
            // A colour from a tag is meant as it stands: the tint only fades it.
            var color = run.Color is { } tagged ? tagged.WithAlpha(tagged.A * tint.A) : style.Color * tint;
            if (run.Text is not null)
            {
                painter.DrawText(run.Text, Corner(run), color);
            }
            else if (run.Sprite is { } art)
            {
                // A sprite is one FontSize high and centred in its line: at size 20 a line is 26
                // high, which leaves 3 above and 3 below.
                painter.Draw(
                    art,
                    new Rect(Corner(run) + new Vector2(0, (LineSpacing - 1) / 2 * FontSize), art.Size * FontSize / art.Size.Y),
                    color);
            }
        }

        Vector2 Corner(Run run) =>
            box.Min + (box.Size - new Vector2(lines[run.Line].Width * FontSize, Size.Y)) * align
            + new Vector2(run.X, run.Line * LineSpacing) * FontSize;
    }

    private void BuildRuns()
    {
        for (int index = 0; index < lines.Count; index++)
        {
            float x = 0;
            for (int start = lines[index].Start, end; start < lines[index].End; start = end)
            {
                var first = symbols[start];
                end = start + 1;
                while (end < lines[index].End && SharesRun(first, symbols[end]))
                    end++;

                bool isSprite = first.Sprite >= 0;
                // A sprite index without art gives a run with neither text nor art, which Draw
                // skips; its advance is 0, so it leaves no gap.
                runs.Add(new Run(index, x, first.Color, isSprite ? null : Blob(start, end), isSprite ? SpriteOf(first) : null));
                for (int i = start; i < end; i++)
                    x += advances[i];
            }
        }
    }

    /// <summary>
    /// A blob run takes a single font, so a character that falls back to another typeface starts a
    /// new run.
    /// </summary>
    private bool SharesRun(Symbol a, Symbol b) =>
        a.Sprite < 0 && b.Sprite < 0 && a.Color == b.Color
        && Fonts.Find(face, a.CodePoint).Typeface == Fonts.Find(face, b.CodePoint).Typeface;

    private SKTextBlob? Blob(int start, int end)
    {
        using var builder = new SKTextBlobBuilder();
        var font = Fonts.At(Fonts.Find(face, symbols[start].CodePoint).Typeface, FontSize);
        var run = builder.AllocateRawHorizontalRun(font, end - start, Baseline * FontSize);
        float x = 0;
        // Glyphs are placed by the advances that broke the lines, so the drawn width matches the
        // measured one. At size 20, advances of 0.5 and 0.6 put three glyphs at 0, 10 and 22.
        for (int i = start; i < end; x += advances[i++] * FontSize)
        {
            run.Glyphs[i - start] = Fonts.Find(face, symbols[i].CodePoint).Glyph;
            run.Positions[i - start] = x;
        }

        return builder.Build();
    }

    private void ForgetRuns()
    {
        foreach (var run in runs)
            run.Text?.Dispose();

        runs.Clear();
    }

    /// <summary>A stretch of one line in one typeface and colour, or one sprite.</summary>
    private readonly record struct Run(int Line, float X, Color? Color, SKTextBlob? Text, Art? Sprite);
}
