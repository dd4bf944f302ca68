using LanternRoad.Client.Battle;

namespace LanternRoad.Client.Modes.Store;

public sealed partial class MohumItemShop
{
    private const float MinerWidth = 250;
    private const string RubyIcon = "Sheets_Icon/Sheets_Icon_Types/ruby";

    /// <summary>Where the notices of a box opened rise from.</summary>
    public Widget RemainingTime { get; } = new Widget("RemainingTime").Sized(1, 1).At(Anchor.BottomLeft, 60, 26);

    /// <summary>What the miner says.</summary>
    public Label CharTextBox { get; } = new("", Theme.Body with { Size = 16 });

    /// <summary>The boxes stored, the gold of five times the minerals, the gold of the minerals, and the pick work.</summary>
    public Label[] ItemTextBox { get; } =
        [Line(Theme.Strong), Line(Theme.Strong), Line(Theme.Strong), Line(Theme.Strong)];

    /// <summary>The mineral sum itself.</summary>
    public Label[] ItemTextSub { get; } = [new Label("", Theme.OnDark with { Size = 16 }, Anchor.Center).OnOneLine()];

    /// <summary>The words on the open and hurry buttons, and on the two plates beside the other counters.</summary>
    public Label[] ItemByeText { get; } =
        [Caption(Theme.OnDark), Caption(Theme.OnDark), Caption(Theme.Strong), Caption(Theme.Strong)];

    /// <summary>Opens a stored box, then hurries the next one for rubies.</summary>
    public Button[] ByeButton { get; } = new Button[2];

    public Button ShopGirlHitButton { get; } = new Button().Named("MinerHit");

    public Puppet ShopGirl { get; } = new(UnitTemplates.HeroFolder + "chadol") { UsesRealTime = true };

    /// <summary>Where the notices of minerals gained rise from.</summary>
    public Widget RubiGetMinerals { get; } = new Widget("RubiGetMinerals").Sized(1, 1).At(Anchor.Center);

    /// <summary>A notice of an amount gained: a pill whose first child holds the text.</summary>
    public static Widget Message() =>
        new Widget { new Label("", Theme.OnScenery with { Size = 20 }, Anchor.Center).OnOneLine() }
            .Skinned(HudArt.Get("pill")).Padded(new Insets(14, 1, 14, 3)).Sized(110, 32).At(Anchor.Center);

    private static Label Line(TextStyle style) => new("", style);

    private static Label Caption(TextStyle style) => new Label("", style, Anchor.Center).OnOneLine();

    private Widget Build()
    {
        ByeButton[0] = new Button { ItemByeText[0] }.Skinned("plaque-lacquer").Padded(new Insets(20, 4, 20, 7)).Named("MineralBoxOpen");
        ByeButton[1] = new Button
        {
            new Row(Theme.SmallGap, justify: 0.5f)
            {
                ItemByeText[1].At(Anchor.Center),
                new Picture(Host.Current.Content.Find<Art>(RubyIcon)).Sized(22, 22).At(Anchor.Center),
                new Label($"{HurryPrice}", Theme.OnDark).OnOneLine().At(Anchor.Center),
            },
        }.Skinned("plaque-lacquer").Padded(new Insets(18, 4, 18, 7)).Named("MineralBoxHurry");
        ShopGirlHitButton.Add(new WorldView(zoom: 0.9f, ground: 0.92f) { ShopGirl }.At(Anchor.Fill));

        var window = new Window("UI_MINE_SHOP_TITLE", () => Active = false, width: 900, height: 560)
        {
            new Row(Theme.WideGap)
            {
                new Column(Theme.Gap)
                {
                    new Widget { CharTextBox }.Skinned("card").Padded(new Insets(16, 10)).Sized(height: 96),
                    new Widget { ShopGirlHitButton.At(Anchor.Fill), RubiGetMinerals }.Skinned("tray").Growing(),
                }.Sized(MinerWidth),
                new Column(Theme.Gap)
                {
                    Counter("Store/ore_box", ItemTextBox[0], ByeButton[0], RemainingTime),
                    Counter("Store/ore_box", ItemTextBox[1], ByeButton[1]),
                    Counter("Store/ore", ItemTextBox[2], Plate(ItemByeText[2]), sum: new Widget { ItemTextSub[0] }.Skinned(HudArt.Get("pill")).Sized(96, 28).At(Anchor.Center)),
                    Counter("Store/ore", ItemTextBox[3], Plate(ItemByeText[3])),
                }.Growing(),
            }.Growing(),
        };
        return new Widget("OreShed") { window };
    }

    // A counter: its picture in a well, its words from the left, and what to do with it at the right.
    private static Widget Counter(string icon, Label text, Widget action, Widget? extra = null, Widget? sum = null)
    {
        var row = new Row(Theme.WideGap)
        {
            new Widget { new Picture(icon).Sized(54, 54).At(Anchor.Center) }.Skinned("well").Sized(74, 74).At(Anchor.Center),
        };
        if (sum is not null)
            row.Add(sum);
        row.Add(text.Growing().At(Anchor.AlongMiddle));
        row.Add(action.Sized(190, Theme.ControlHeight).At(Anchor.Center));

        var counter = new Widget { row }.Skinned("card").Padded(new Insets(14, 8, 18, 8)).Growing();
        if (extra is not null)
            counter.Add(extra);

        return counter;
    }

    private static Widget Plate(Label caption) => new Widget { caption }.Skinned("field").Padded(new Insets(14, 2, 14, 4));
}
