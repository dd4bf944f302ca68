/*
 * Shows a boss's portrait and name on a band with a sliding entrance. The constructor builds it
 * hidden; Announce fills it in, shows it and starts the slide. Nothing in the class hides it
 * again.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>A band across the sky that says who bars the road.</summary>
public sealed class BossBanner : Widget
{
    private readonly Portrait portrait = new(104, Theme.Lacquer);
    private readonly Label name = new("", Theme.Title with { Size = 38 }) { Wraps = false };
    private readonly Row line;

    public BossBanner()
    {
        (Height, Active, Skin) = (96, false, HudArt.Get("band-boss"));
        this.At(Anchor.AlongTop, y: 236);
        var cry = Label.For("UI_HUD_BOSS_APPEARS", Theme.OnDark with { Color = Theme.Gold }).OnOneLine();
        line = Add(new Row(Theme.WideGap, justify: 0.5f)
        {
            portrait.At(Anchor.Center),
            new Column(0, justify: 0.5f) { cry, name },
        });
    }

    public void Announce(GD.Monster boss)
    {
        portrait.Face.Art = IconManager.Instance.GetCharacterIcon(boss.Name);
        name.Text = Common.GetText(boss.Name);
        (Active, line.Position) = (true, new Vector3(Viewport.Width / 3f, 0, 0));
        // The row starts a third of the viewport's width away from its place, and OutBack carries
        // it slightly too far before it settles.
        line.MoveXTo(0, 0.7f).Eased(Ease.OutBack);
    }
}
