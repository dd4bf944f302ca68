namespace LanternRoad.Engine.Text;

/// <summary>A text as a row of measured symbols, broken into lines to fit a box.</summary>
internal sealed partial class TextLayout
{
    private const float LineSpacing = 1.3f;

    // A box measured from a text must fit that text, rounding or not.
    private const float Slack = 0.01f;

    private readonly List<Symbol> symbols = [];
    private readonly List<float> advances = [];
    private readonly List<Line> lines = [];
    private Face face;
    private Atlas? sprites;
    private bool splitsAWord;

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>The text that shows, with a line feed wherever a line ends.</summary>
    public string ShownText => string.Join('\n', lines.Select(line => TextOf(line.Start, line.End)));

    public string PlainText => TextOf(0, symbols.Count);

    public void Set(string text, bool withTags, Face face, Atlas? sprites = null)
    {
        (this.face, this.sprites) = (face, sprites);
        symbols.Clear();
        advances.Clear();
        lines.Clear();
        Markup.Read(text, withTags, symbols);
        foreach (var symbol in symbols)
            advances.Add(AdvanceOf(symbol));
    }

    /// <summary>Sets the text at the largest size that fits a box. False when even the smallest doesn't.</summary>
    public bool Fit(Vector2 box, float largest, float smallest, bool wraps)
    {
        for (float size = largest; ; size = MathF.Max(size - 1, smallest))
        {
            Break(size, wraps ? box.X : float.PositiveInfinity);
            bool fits = Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;
            if ((fits && !splitsAWord) || size <= smallest)
                return fits;
        }
    }

    /// <summary>The width of the first characters of a text without tags.</summary>
    public float WidthOf(int characters)
    {
        float width = 0;
        for (int i = 0; i < symbols.Count && characters > 0; i++)
        {
            width += advances[i];
            characters -= symbols[i].CodePoint > char.MaxValue ? 2 : 1;
        }

        return width * FontSize;
    }

    private void Break(float size, float width)
    {
        ForgetRuns();
        lines.Clear();
        splitsAWord = false;
        float widest = 0;
        for (int start = 0; start < symbols.Count;)
        {
            var line = NextLine(start, (width + Slack) / size, out start);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }

        FontSize = size;
        Size = new Vector2(widest, Math.Max(lines.Count, 1) * LineSpacing) * size;
    }

    /// <summary>Lines end at spaces in Korean as in English. Only a word longer than a whole line is split.</summary>
    private Line NextLine(int start, float limit, out int next)
    {
        Line? toLastWord = null;
        float width = 0;
        for (next = start; next < symbols.Count; next++)
        {
            int codePoint = symbols[next].CodePoint;
            if (codePoint == '\n')
                return new Line(start, next++, width);

            if (codePoint == ' ' && next > start && symbols[next - 1].CodePoint != ' ')
                toLastWord = new Line(start, next, width);

            if (width + advances[next] > limit && next > start)
            {
                splitsAWord |= toLastWord is null;
                var line = toLastWord ?? new Line(start, next, width);
                next = line.End;
                while (next < symbols.Count && symbols[next].CodePoint == ' ')
                    next++;

                return line;
            }

            width += advances[next];
        }

        return new Line(start, next, width);
    }

    private float AdvanceOf(Symbol symbol) => symbol switch
    {
        { Sprite: >= 0 } => SpriteOf(symbol) is { } art ? art.Size.X / art.Size.Y : 0,
        { CodePoint: '\n' } => 0,
        _ => Fonts.Find(face, symbol.CodePoint).Advance,
    };

    private Art? SpriteOf(Symbol symbol) => symbol.Sprite < sprites?.Names.Count ? sprites[symbol.Sprite] : null;

    private string TextOf(int start, int end) =>
        string.Concat(symbols[start..end].Select(symbol => char.ConvertFromUtf32(symbol.CodePoint)));

    /// <param name="Width">At size 1.</param>
    private readonly record struct Line(int Start, int End, float Width);
}
