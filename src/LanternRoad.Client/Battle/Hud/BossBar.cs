/*
 * Shows a boss's portrait, name, level and health. Introduce comes first for each boss, since it
 * shows the bar and takes the beaten mark away; ShowHealth then refreshes the gauge and sets the
 * mark once health is gone.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>Who the boss is, and how much is left of it.</summary>
public sealed class BossBar : Widget
{
    private readonly Portrait portrait = new(62, Theme.Lacquer);

    public BossBar()
    {
        (Width, Active) = (470, false);
        portrait.Add(objBossDieImage);
        Add(new Row(Theme.SmallGap)
        {
            portrait,
            new Column(2, justify: 0.5f)
            {
                new Row { objBossName.Growing(), objBossLevel }.Padded(new Insets(6, 0, 8, 0)),
                new Widget { imgBossHp, objBossHpNum },
            }.Growing(),
        });
    }

    public Label objBossName { get; } = new("", Theme.OnScenery with { Size = 19 }) { Wraps = false };
    public Label objBossLevel { get; } = new("", Theme.OnScenery with { Color = Theme.Gold }) { Wraps = false };
    public Gauge imgBossHp { get; } = new() { Height = 24, Skin = HudArt.Get("boss-track"), Bar = HudArt.Get("boss-bar") };
    public Label objBossHpNum { get; } = new("", Theme.OnScenery with { Size = 15 }, Anchor.Center) { Wraps = false };
    public Picture objBossDieImage { get; } = new(HudArt.Get("beaten"));

    public void Introduce(GD.Monster boss, int level)
    {
        (Active, objBossDieImage.Active) = (true, false);
        objBossName.Text = Common.GetText(boss.Name);
        objBossLevel.Text = $"Lv. {level}";
        portrait.Face.Art = IconManager.Instance.GetCharacterIcon(boss.Name);
    }

    public void ShowHealth(double health, double most)
    {
        // Health is held between 0 and the most, so a blow beyond the last point reads as 0 and
        // the gauge stays within 0 and 1: 150 of 600 gives 0.25. The most must be above 0, as it
        // divides below.
        health = Math.Max(Math.Min(health, most), 0);
        // The mark is only turned on here, so it stays through later calls until Introduce clears
        // it.
        objBossDieImage.Active |= health == 0;
        imgBossHp.Value = (float)(health / most);
        objBossHpNum.Text = $"{Global.ToInfiniteString(health)} / {Global.ToInfiniteString(most)}";
    }
}
