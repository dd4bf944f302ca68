/*
 * A pill with two gold labels around a fixed translated word; it starts inactive and has no logic,
 * so its owner fills in the labels and activates it.
 */
namespace LanternRoad.Client.Battle;

/// <summary>Warns that a stage's monsters are stronger than the road has led one to expect.</summary>
public sealed class StageNotice : Widget
{
    public StageNotice()
    {
        (Height, Anchor, Active, Skin) = (30, Anchor.Top, false, HudArt.Get("pill"));
        Add(new Row(Theme.SmallGap)
        {
            new Picture(HudArt.Get("mask")),
            stageResistLevelText,
            Label.For("UI_HUD_FIERCE", Theme.OnDark with { Size = 15 }).OnOneLine(),
            stageResistValueText,
        }.Padded(new Insets(8, 0, 16, 0)));
    }

    /// <summary>
    /// Initializers run before the constructor's body, which is why that can already place both
    /// labels.
    /// </summary>
    public Label stageResistLevelText { get; } = new("", Theme.OnDark with { Size = 15, Color = Theme.Gold }) { Wraps = false };
    public Label stageResistValueText { get; } = new("", Theme.OnDark with { Size = 15, Color = Theme.Gold }) { Wraps = false };
}
