using LanternRoad.Client.UI;
using static System.FormattableString;

namespace LanternRoad.Client.Heroes;

/// <summary>A hero's tier: a badge with its number, which changes its kind every five tiers from the sixth on.</summary>
public sealed class TierBadge : Widget
{
    private readonly Picture badge = new();
    private readonly Label number = new("", Theme.OnScenery with { Size = 16 }, Anchor.Center) { Wraps = false };

    public TierBadge(float size = 40)
    {
        (Width, Height) = (size, size);
        Add([badge, number]);
    }

    public static void Show(TierBadge badge, int tier)
    {
        var icons = IconManager.Instance;
        (badge.badge.Art, badge.number.Text) = tier >= 6
            ? (icons.GetCharacterIcon(Invariant($"fe_icon_tier{(tier - 1) / 5:000}")), Invariant($"{tier - 5}"))
            : (icons.GetCharacterIcon("ico_grade"), Invariant($"{tier}"));
    }
}
