/*
 * Shows a framed signpost and one line of text, inactive until Show sets the text and fades it in.
 * This class never switches it off again.
 */
namespace LanternRoad.Client.Battle;

/// <summary>A band under the stage's title that says the road has come to new ground.</summary>
public sealed class StageAreaNotice : Widget
{
    public StageAreaNotice()
    {
        (Active, Skin) = (false, HudArt.Get("band"));
        this.Sized(560, 60);
        Add(new Row(Theme.Gap, justify: 0.5f)
        {
            new Picture(HudArt.Get("signpost")).Sized(40, 40).At(Anchor.AlongMiddle),
            newStageAreaText.At(Anchor.AlongMiddle),
        }.Padded(new Insets(60, 0)));
    }

    public Label newStageAreaText { get; } = new Label("", Theme.OnScenery with { Size = 22, Color = Theme.Gold }).OnOneLine();

    public void Show(string text)
    {
        newStageAreaText.Text = text;
        // A fade left from an earlier call would keep changing the opacity, so it stops before the
        // restart from 0.
        StopTweens();
        (Active, Opacity) = (true, 0);
        this.FadeTo(1, 0.25f);
    }
}
