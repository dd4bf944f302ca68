/*
 * Builds the treasure popup's two layers, the window and the coin flight, and launches the coins.
 * One window serves both the offer and the reward: SetADPopUp and RewardPopUp choose which buttons
 * show, and ShowIcon picks one of the stacked pictures. OnClickView calls FlyCoins for gold before
 * it closes the window.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Modes.Treasure;

public sealed partial class TreasureChestPopUp
{
    private const float IconSize = 96;

    public Window PopupObj { get; private set; } = null!;

    /// <summary>The spinning coins that a claim sends to the currency bar; a layer of its own, so they outlive the window.</summary>
    public Widget Flight { get; } = new Widget("Flight").Sized(Viewport.Width, Viewport.Height);

    /// <summary>
    /// Runs parallel to IconGoods: ShowIcon uses one index for both, so their order and length must
    /// match.
    /// </summary>
    public List<IconFrame> Icons { get; } = [];
    public Label Desc { get; } = new Label("", Theme.Body, Anchor.Center);
    public Label Value { get; } = new Label("", Theme.Title with { Color = Theme.Ink, Size = 34 }, Anchor.Center).OnOneLine();
    public Button btnCancle => PopupObj.CloseButton!;
    public Button btnView { get; private set; } = null!;
    public Button btnComfirm { get; private set; } = null!;

    /// <summary>Whether the window is up.</summary>
    public bool IsOpen => PopupObj.IsShown;

    private Widget[] Build()
    {
        var pictures = new Widget { new Picture("Hud/glow").Sized(210, 170).At(Anchor.Center) }.Sized(220, 150);
        foreach (int goods in IconGoods)
        {
            var icon = new IconFrame(size: IconSize).Named($"Icon{Icons.Count}").At(Anchor.Center);
            // Add hands back the frame it was given, so the same one is both drawn and listed.
            Icons.Add(pictures.Add(icon));
        }

        btnView = Button.Primary("UI_TREASURE_OPEN", OnClickView).Named(nameof(btnView)).Sized(240, Theme.ControlHeight);
        btnComfirm = Button.Primary("COMFIRM", PopupClose).Named(nameof(btnComfirm)).Sized(200, Theme.ControlHeight);
        // Closing an offer still claims it. A shown reward hides this button and btnView, and Ask
        // does nothing without btnView.
        PopupObj = new Window("UI_TREASURE_TITLE", OnClickAdCancle, width: 560, height: null)
        {
            pictures.At(Anchor.Top),
            Value.Sized(height: 44),
            Desc.Padded(new Insets(Theme.WideGap, 0)),
            new Footer { btnView, btnComfirm },
        };
        PopupObj.Sheet.Add(AnimUI.PopIn());
        return [PopupObj, Flight];
    }

    // A handful of coins spin from the reward's picture toward the gold on the currency bar.
    private void FlyCoins()
    {
        const int Coins = 5;
        // First throws when no picture is active, so ShowIcon must have run with a valid index.
        var start = Icons.First(icon => icon.Active).Bounds.Center;
        var goal = GoodsManager.Instance?.MineText.Bounds.Center ?? new Vector2(Viewport.Width - 200, 30);
        for (int i = 0; i < Coins; i++)
        {
            // Whole-number division makes Coins / 2 equal 2, so the five start at -36, -18, 0, 18
            // and 36 from the centre.
            var from = start + new Vector2((i - Coins / 2) * 18, 0);
            var coin = new Picture(CoinAni.Frames[0]).Sized(CoinAni.Size, CoinAni.Size);
            coin.Position = new Vector3(from - new Vector2(CoinAni.Size / 2), 0);
            // The move is measured from each coin's own start, so the spread row meets at one
            // goal. The middle part runs from -140 to -236 and the delays from 0 to 0.32, which
            // keeps the coins apart on the way.
            coin.Add(new CoinAni
            {
                MoveSize = new Vector3(goal.X - from.X, -140 - (i * 24), goal.Y - from.Y),
                Delay = i * 0.08f,
            });
            Flight.Add(coin);
        }
    }
}
