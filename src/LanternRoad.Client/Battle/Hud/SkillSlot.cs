namespace LanternRoad.Client.Battle;

/// <summary>One of the avatar's skills on the bar. While it cools down, a cover lies over its button.</summary>
public sealed class SkillSlot : Widget
{
    private const float Diameter = 76;

    private readonly Picture icon = new Picture().Padded(6);
    private readonly Picture shade = new(HudArt.Get("skill-cover")) { Reveal = Reveal.Clockwise, Scale = new Vector2(-1, 1) };
    private readonly Label count = new("", Theme.OnScenery with { Size = 26 }, Anchor.Center) { Wraps = false };
    private readonly Button empty;
    private int shownCount;

    /// <param name="open">What a tap on the slot does while it is empty.</param>
    public SkillSlot(Action cast, Action? open = null)
    {
        empty = new Button(open) { new Picture(HudArt.Get("skill-empty")) };
        (Width, Height) = (Diameter, Diameter);
        Button = new Button(cast) { icon, new Picture(HudArt.Get("ring")) };
        Cover = new Widget { new Picture(HudArt.Get("skill-cover")) { Opacity = 0.5f }, shade, count };
        Cover.CatchesPointer = true;
        Add([empty, Button, Cover.Hidden()]);
    }

    public Button Button { get; }
    public Widget Cover { get; }

    public void ShowSkill(Art? skillIcon) => (icon.Art, Button.Active, empty.Active) = (skillIcon, true, false);

    public void ShowEmpty() => (Button.Active, Cover.Active, empty.Active) = (false, false, true);

    /// <param name="share">How much of the wait is left, from 1 to 0.</param>
    public void ShowWait(int seconds, float share)
    {
        (Cover.Active, shade.Amount) = (Button.Active, share);
        if (seconds != shownCount)
            (shownCount, count.Text) = (seconds, $"{seconds}");
    }
}
