namespace LanternRoad.Client.Heroes;

/// <summary>The box that a buff row shows while it is held: one to three boxes, each a title and three lines.</summary>
public sealed class BuffDataView : Widget
{
    private const float BoxWidth = 400;
    private static readonly float[] Heights = [170, 300, 390];

    public BuffDataView()
    {
        (Skin, Padding, Width, CatchesPointer) = (Theme.Art("card"), new Insets(18, 12), BoxWidth, true);
        var column = Add(new Column(Theme.Gap));
        for (int box = 0; box < TipText.Length; box++)
        {
            var lines = new Label[] { new("", Theme.Heading), Line(), Line(), Line() };
            tBox.Add(new TextBox(lines));
            TipText[box] = column.Add(new Column(2) { lines });
        }

        Active = false;
    }

    public Widget[] TipText { get; } = new Widget[3];

    private List<TextBox> tBox { get; } = [];

    /// <param name="mCount">How many boxes to show, from 1 to 3.</param>
    /// <param name="mData">Four lines for each box, its title first.</param>
    public void InitText(int mCount, IReadOnlyList<string> mData)
    {
        if (mCount <= 0)
            return;

        for (int box = 0; box < TipText.Length; box++)
            TipText[box].Active = box < mCount;

        Height = Heights[Math.Min(mCount, Heights.Length) - 1];
        for (int box = 0; box < Math.Min(mCount, tBox.Count); box++)
        {
            for (int line = 0; line < TextBox.Lines; line++)
                tBox[box].mTxt[line].Text = mData.ElementAtOrDefault(TextBox.Lines * box + line) ?? "";
        }
    }

    private static Label Line() => new("", Theme.Body with { Size = 16 });

    private sealed record TextBox(Label[] mTxt)
    {
        public const int Lines = 4;
    }
}
