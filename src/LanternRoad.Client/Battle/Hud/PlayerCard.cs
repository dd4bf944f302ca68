/*
 * Assembles the player's card from a skinned panel, a portrait, a level tag and an alarm dot. The
 * labels and the dot are public and start empty or hidden, so their owner fills them in; the card
 * itself sets only the face, on its first run.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>The player's face, name and level, and the party's power. A tap opens the player panel.</summary>
public sealed class PlayerCard : Button
{
    private readonly Portrait portrait = new(84);

    public PlayerCard(Action? open = null)
        : base(open)
    {
        (Width, Height) = (276, 94);
        // The panel starts at 276 - 230 = 46, so the portrait of 84 covers its first 38 units; the
        // left inset of 48 keeps the text clear of the face.
        Add(new Column(2, justify: 0.5f) { NickName, new Row(Theme.SmallGap) { new Picture(HudArt.Get("power")), AllCP.Growing() } }
            .Skinned(HudArt.Get("card")).Padded(new Insets(48, 4, 14, 8)).Sized(230, 68).At(Anchor.TopRight, y: 8));
        Add(portrait.At(Anchor.TopLeft));
        Add(new Widget { AccountLv }.Skinned(HudArt.Get("tag")).Sized(66, 24).At(Anchor.BottomLeft, x: 9));
        Add(Dot.At(Anchor.TopLeft, 66, 4));
    }

    /// <summary>
    /// A nickname is the player's own text, so tags in it are not read as formatting.
    /// </summary>
    public Label NickName { get; } = new("", Theme.Heading with { Size = 21 }) { Wraps = false, ReadsTags = false };
    public Label AllCP { get; } = new("", Theme.Strong with { Color = Theme.Lacquer }) { Wraps = false };
    public Label AccountLv { get; } = new("", Theme.OnDark with { Size = 15 }, Anchor.Center) { Wraps = false };

    /// <summary>Something waits in the player panel.</summary>
    public Picture Dot { get; } = HudArt.Dot();

    protected override float Travel => 1;

    /// <summary>
    /// The face is read once here; an avatar without a row yields an empty icon name.
    /// </summary>
    protected override void OnFirstRun() =>
        portrait.Face.Art = IconManager.Instance.GetCharacterIcon(GD.Character.Get(Avatar.Id)?.Name ?? "");
}
