/*
 * Shows one hero as a gold-framed face with a tier badge at the corner and the level along the
 * bottom; the constructor builds the parts once and Show refills them, so one tile can serve hero
 * after hero.
 */
using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

/// <summary>A hero's face on a tile, with its level: how the growth popups show whom they change.</summary>
public sealed class HeroTile : Widget
{
    private readonly IconFrame frame;
    private readonly Label level = new("", Theme.OnScenery with { Size = 16 }, Anchor.Center) { Wraps = false };
    private readonly TierBadge tier = new(32);

    public HeroTile(float size = 120)
    {
        frame = new IconFrame(size: size) { Tint = Theme.Gold };
        frame.Icon.Margin = 6;
        Add([frame, tier.At(Anchor.TopRight, -6, -6), level.At(Anchor.AlongBottom, y: 6).Sized(height: 22)]);
        (Width, Height) = (size, size);
    }

    public void Show(CharacterInfo hero)
    {
        // Without a table row the face is cleared rather than left from the last hero.
        frame.Icon.Art = GD.Character.Get(hero.characterIndex) is { } row ? IconManager.Instance.GetCharacterIcon(row.Name) : null;
        level.Text = Invariant($"Lv {hero.lv}");
        TierBadge.Show(tier, hero.Grade);
    }
}
