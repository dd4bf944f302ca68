/*
 * Builds the widget tree of the hero result popup and holds the widgets that the rest of the class
 * writes to. OnCreated calls Build once and adds what it returns; until then both entries of
 * resultPop are null, so ResultEffect must not run earlier. After that the tree stays, and each
 * opening only refills the labels, stars and model and switches the panels.
 */
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Heroes;

public sealed partial class UICharGetResult
{
    /// <summary>
    /// Passed with StarRadius and the hero's grade to UtilFunction.GradeGrid at each opening; Build
    /// itself doesn't use them.
    /// </summary>
    private const float StarSpacing = 10;
    private const float StarRadius = 180;
    private const int MostStars = 5;

    /// <summary>
    /// Disabled from the start of ResultEffect until GachaEffectEnd, so a click can't close the
    /// popup before its result shows.
    /// </summary>
    public Button objResult { get; } = Button.Primary("COMFIRM").Named(nameof(objResult));

    /// <summary>[0] the obtained panel, [1] the failed one.</summary>
    public Widget[] resultPop { get; } = new Widget[2];

    /// <summary>
    /// Emptied at each opening and each close, so an earlier hero's model doesn't stay beside the
    /// new one.
    /// </summary>
    public WorldView resultRtPivot { get; } = new(zoom: 0.95f, ground: 0.9f);

    /// <summary>One picture for each star that a hero may have, set on an arc over the hero.</summary>
    public Widget resultGradeGrid { get; } = new Widget(nameof(resultGradeGrid))
    {
        Enumerable.Range(0, MostStars).Select(_ => new Picture().Sized(44, 44).At(Anchor.Center).Hidden()),
    }.Sized(0, 0).At(Anchor.Center, y: 30);

    /// <summary>
    /// Growing this from zero to full scale is the opening itself: the tween's completion calls
    /// GachaEffectEnd.
    /// </summary>
    public Widget resultEffect { get; } = new Picture("Heroes/rays").Sized(560, 560).At(Anchor.Center);

    public Label txtName { get; } = new Label("", Theme.Heading with { Size = 32 }, Anchor.Center).OnOneLine();
    public Label resultAtkTxt { get; } = StatLine();
    public Label resultAtkTypeTxt { get; } = new Label("", Theme.Strong with { Color = Theme.FadedInk }, Anchor.Center).OnOneLine();
    public Label resultHpTxt { get; } = StatLine();
    public Label resultDpTxt { get; } = StatLine();

    private Widget Build()
    {
        // The order must match success, which GachaEffectEnd uses as the index: 0 won, 1 missed.
        resultPop[0] = Panel("UI_CHAR_GET_RESULT_SUCCESS", "plaque-lacquer", Theme.OnDark);
        resultPop[1] = Panel("UI_CHAR_GET_RESULT_FAIL", "plaque-parchment", Theme.Strong with { Color = Theme.FadedInk });

        var stage = new Widget("Stage") { resultEffect, resultRtPivot.Sized(360, 420).At(Anchor.Center, y: 10), resultGradeGrid }.Sized(480, 520);
        var card = new Column(Theme.Gap)
        {
            txtName,
            resultAtkTypeTxt,
            new Widget { Fill = Theme.Tan, Height = 1.2f },
            StatCell("attack", resultAtkTxt),
            StatCell("health", resultHpTxt),
            StatCell("guard", resultDpTxt),
            new Widget { resultPop[0], resultPop[1] }.Sized(height: 44),
            objResult.Sized(220, Theme.ControlHeight).At(Anchor.Center),
        }.Skinned("card").Padded(new Insets(28, 22)).Sized(400).At(Anchor.Center);

        return new Widget { new Row(Theme.WideGap, justify: 0.5f) { stage.At(Anchor.Center), card }.At(Anchor.Center) }.At(Anchor.Fill);
    }

    private static Label StatLine() => new("", Theme.Body with { Size = 16 });

    private static Widget StatCell(string icon, Label line) => new Row(Theme.SmallGap)
    {
        new Medallion(IconManager.Instance.GetPassiveIcon(icon), 40),
        line.Growing(),
    }.Skinned("field").Padded(new Insets(Theme.SmallGap, 4)).Sized(height: 52);

    /// <summary>
    /// Starts hidden, since only GachaEffectEnd shows a panel.
    /// </summary>
    private static Widget Panel(string key, string skin, TextStyle style) => new Widget
    {
        Label.For(key, style, Anchor.Center).OnOneLine(),
    }.Skinned(skin).Padded(new Insets(18, 2, 18, 5)).Hidden();
}
