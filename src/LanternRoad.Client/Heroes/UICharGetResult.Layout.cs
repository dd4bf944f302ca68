namespace LanternRoad.Client.Heroes;

public sealed partial class UICharGetResult
{
    private static readonly TextStyle StatStyle = Theme.Body with { Size = 16 };

    private readonly Label txtName = new("", Theme.Heading with { Size = 28 }, Anchor.Center) { Wraps = false };
    private readonly Label resultAtkTxt = new("", StatStyle, Anchor.Center);
    private readonly Label resultAtkTypeTxt = new("", Theme.Strong, Anchor.Center) { Wraps = false };
    private readonly Label resultHpTxt = new("", StatStyle, Anchor.Center);
    private readonly Label resultDpTxt = new("", StatStyle, Anchor.Center);
    private readonly Widget resultGradeGrid = new Widget
    {
        Enumerable.Range(0, 7).Select(_ => new Picture().Sized(28, 28).Hidden()),
    }.Sized(28, 28);

    private readonly WorldView resultRtPivot = new(zoom: 0.95f, ground: 0.88f);
    private readonly Picture resultEffect = new Picture("Overlay/rays") { Tint = Theme.Glow, Opacity = 0.75f }.Sized(420, 420);
    private readonly Widget[] resultPop =
    [
        Panel("UI_GACHA_RESULT_JOINED", "UI_GACHA_RESULT_JOINED_DESC", Theme.Lacquer),
        Panel("UI_GACHA_RESULT_MISSED", "UI_GACHA_RESULT_MISSED_DESC", Theme.Spirit),
    ];

    private Button objResult = null!;

    private void Build()
    {
        (Fill, CatchesPointer, Anchor) = (Theme.Veil, true, Anchor.Fill);
        objResult = Button.Primary("COMFIRM", () => CloseGachaResult()).Named(nameof(objResult)).Sized(220);
        Add(new Column(Theme.Gap)
        {
            new Widget
            {
                resultEffect.At(Anchor.Center),
                new Picture("Summon/stage").Sized(300, 300).At(Anchor.Center, y: 20),
                resultRtPivot,
                resultGradeGrid.At(Anchor.Top, y: StarRadius + 14),
            }.Sized(420, 330),
            txtName,
            new Widget { resultPop }.Sized(480, 64),
            new Row(Theme.WideGap, justify: 0.5f) { resultAtkTxt, resultHpTxt, resultDpTxt },
            resultAtkTypeTxt,
            objResult.At(Anchor.Center),
        }.Skinned("card").Padded(new Insets(Theme.WideGap, Theme.Gap, Theme.WideGap, Theme.WideGap)).Sized(540).At(Anchor.Center));
    }

    private static Widget Panel(string titleKey, string descriptionKey, Color colour) => new Column(2)
    {
        Label.For(titleKey, Theme.Heading with { Size = 22, Color = colour }, Anchor.Center).OnOneLine(),
        Label.For(descriptionKey, Theme.Caption with { Size = 15 }, Anchor.Center),
    }.At(Anchor.Fill).Hidden();
}
