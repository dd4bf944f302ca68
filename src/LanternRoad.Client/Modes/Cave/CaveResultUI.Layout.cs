/*
 * Builds the two result windows, one for a win and one for a loss. The constructor calls BuildWin
 * and BuildLoss once, after the property initializers have made the labels and reward rows that
 * they place. Ui_Initialzed later shows one window and fills in its floor numbers and rewards.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes;

public sealed partial class CaveResultUI
{
    /// <summary>
    /// Shared by the cards and by the NextInfo column around the second one, so that both halves of
    /// the win are equally wide.
    /// </summary>
    private const float PartWidth = 300;

    private Window BuildWin()
    {
        // The next floor's card sits in a column of its own, so Ui_Initialzed can hide heading,
        // number and rewards together after the last floor.
        NextInfo.Add(Part("UI_CAVE_RESULT_NEXT", WIN_NextStageText, Win_NextRewards));
        return Popup(new Window("UI_CAVE_RESULT_WIN", width: 760, height: null)
        {
            new Row(Theme.WideGap, justify: 0.5f)
            {
                Part("UI_CAVE_RESULT_CLEARED", WIN_NowStageText, Win_NowRewards),
                NextInfo.Sized(PartWidth),
            }.Padded(new Insets(Theme.Gap, Theme.Gap, Theme.Gap, 0)),
            new Footer { Button.Primary("UI_CAVE_RESULT_CLAIM", On_Click_WinButton).Sized(240, Theme.ControlHeight) },
        });
    }

    private Window BuildLoss() => Popup(new Window("UI_CAVE_RESULT_LOSS", width: 560, height: null)
    {
        Label.For("UI_CAVE_RESULT_LOSS_MESSAGE", Theme.Body, Anchor.Center).Padded(new Insets(Theme.WideGap, Theme.SmallGap)),
        Part("UI_CAVE_RESULT_AT_STAKE", LOSS_NowStageText, Loss_NowRewards).At(Anchor.Top),
        new Footer { Button.Primary("UI_CAVE_RESULT_LEAVE", On_Click_LossButton).Sized(240, Theme.ControlHeight) },
    });

    /// <summary>
    /// Makes a fresh pop-in for each window and hands the same window back, so the builders can
    /// return the call directly.
    /// </summary>
    private static Window Popup(Window window)
    {
        window.Sheet.Add(AnimUI.PopIn());
        return window;
    }

    // A floor's heading, its number on a lacquer plaque, and what it pays.
    private static Widget Part(string headingKey, Label floor, Row rewards) => new Column(Theme.SmallGap)
    {
        Label.For(headingKey, Theme.Heading, Anchor.Center).OnOneLine(),
        new Widget { floor }.Skinned("plaque-lacquer").Padded(new Insets(24, 0, 24, 4)).Sized(150, 58).At(Anchor.Top),
        rewards.Padded(Theme.Gap),
    }.Skinned("card").Padded(Theme.Gap).Sized(PartWidth);

    private static Label FloorLabel() => new("", Theme.Title with { Size = 30 }, Anchor.Center) { Wraps = false };

    /// <summary>
    /// Starts empty; ShowRewards clears the row and refills it for the floor shown.
    /// </summary>
    private static Row RewardRow() => new(Theme.Gap, justify: 0.5f);
}
