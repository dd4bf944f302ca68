/*
 * Shows the heading of a cave fight: a card and portrait for each side and a band with the floor
 * number. The constructor builds everything hidden. UIOpen fills in both names, both faces and the
 * floor, then starts the Banner routine, which shows the band for a while; CloseUI stops that
 * routine and hides the whole heading.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>The cave fight's own heading: the challenger, the floor's keeper, and a band that opens the fight.</summary>
public sealed class PvEIngameUI : Widget
{
    private const float BannerSeconds = 2, GrowSeconds = 0.3f;
    private const float CardWidth = 250, CardHeight = 68, FaceSize = 84;

    private readonly Portrait me = new(FaceSize);
    private readonly Label floor = new("", Theme.Title with { Size = 40 }, Anchor.Center) { Wraps = false };
    private Routine? banner;

    public PvEIngameUI()
        : base("PvEIngameUI")
    {
        (Anchor, Active) = (Anchor.Fill, false);
        battleStartBG = new Column(0, justify: 0.5f)
        {
            Label.For("UI_CAVE_BATTLE_START", Theme.OnDark with { Color = Theme.Gold }, Anchor.Center).OnOneLine(),
            floor,
        }.Skinned(HudArt.Get("band")).Sized(560, 84).At(Anchor.Top, y: 176);
        battleStartBG.Active = false;

        // Only the face changes from fight to fight, so it is kept as a property while the
        // portrait around it stays local.
        var enemy = new Portrait(FaceSize, Theme.Spirit);
        EnemyFace = enemy.Face;
        // Both sides mirror each other. A card starts at 84 - 16 = 68 and the portrait ends at 10
        // + 84 = 94, so the face covers 26 units of the card, and the inset of 48 on that side
        // keeps the text clear of it.
        Add(
        [
            Side(Label.For("UI_CAVE_CHALLENGER", Theme.Caption).OnOneLine(), myName, Anchor.TopLeft)
                .Padded(new Insets(48, 4, 14, 8)).Sized(CardWidth, CardHeight).At(Anchor.TopLeft, FaceSize - 16, 24),
            me.At(Anchor.TopLeft, 10, 16),
            Side(Label.For("UI_CAVE_KEEPER", Theme.Caption, Anchor.TopRight).OnOneLine(), enemyName, Anchor.TopRight)
                .Padded(new Insets(14, 4, 48, 8)).Sized(CardWidth, CardHeight).At(Anchor.TopRight, FaceSize - 16, 24),
            enemy.At(Anchor.TopRight, 10, 16),
            battleStartBG,
        ]);
    }

    /// <summary>The band that opens the fight.</summary>
    public Widget battleStartBG { get; }

    public Label myName { get; } = new("", Theme.Heading with { Size = 21 }) { Wraps = false, ReadsTags = false };
    public Label enemyName { get; } = new("", Theme.Heading with { Size = 21 }, Anchor.TopRight) { Wraps = false };
    public Picture EnemyFace { get; }

    /// <param name="monsterInfo">The monster that leads the floor, and comes out last.</param>
    public void UIOpen(GD.Monster monsterInfo)
    {
        // The widget must be active before the routine starts below, since routines end when their
        // widget is hidden.
        Active = true;
        myName.Text = AccountManager.Instance.GetUserNickName();
        me.Face.Art = IconManager.Instance.GetCharacterIcon(GD.Character.Get(Avatar.Id)?.Name ?? "");
        enemyName.Text = Common.GetText(monsterInfo.Name);
        EnemyFace.Art = IconManager.Instance.GetCharacterIcon(monsterInfo.Name);
        // The stored stage counts from zero, so 0 is shown as floor 1; without a GameManager the
        // floor is 1 too.
        floor.Text = $"{(GameManager.Instance?.CavePveStage ?? 0) + 1}{Common.GetText("UI_CAVE_STAGE_TEXT")}";

        // A band still running from an earlier opening would otherwise hide the new one too soon.
        banner?.Stop();
        // Starting from nothing gives the tween in Banner something to grow from.
        battleStartBG.Scale = Vector2.Zero;
        banner = Start(Banner());
    }

    public void CloseUI()
    {
        // Nothing to stop if the heading was never opened, so closing then does no harm.
        banner?.Stop();
        Active = battleStartBG.Active = false;
    }

    private static Widget Side(Label caption, Label name, Anchor align) =>
        new Column(2, justify: 0.5f) { caption, name.At(align) }
            .Skinned(HudArt.Get("card")).Padded(new Insets(18, 4, 18, 8));

    private IEnumerable<Wait> Banner()
    {
        // The growth is not waited for, so its 0.3 seconds are part of the 2, and the band stands
        // at full size for about 1.7.
        battleStartBG.Active = true;
        battleStartBG.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(BannerSeconds);
        battleStartBG.Active = false;
    }
}
