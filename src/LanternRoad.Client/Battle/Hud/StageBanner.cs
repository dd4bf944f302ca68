using LanternRoad.Client.Data;

namespace LanternRoad.Client.Battle;

/// <summary>Opens a stage: the road fades in from the dusk, so that the cut doesn't jar, under the stage's number.</summary>
public sealed class StageBanner : Widget
{
    private readonly Widget dusk = new() { Fill = Theme.Night };
    private readonly Label number = new("", Theme.Title with { Size = 40 }, Anchor.Center) { Wraps = false };
    private readonly Label chapter = new("", Theme.OnDark with { Color = Theme.Gold }, Anchor.Center) { Wraps = false };
    private readonly Widget band;

    public StageBanner()
    {
        Active = false;
        band = new Column(0, justify: 0.5f) { chapter, number }.Skinned(HudArt.Get("band")).Sized(560, 84).At(Anchor.Top, y: 176);
        Add([dusk, band]);
    }

    /// <param name="stage">None when something else has the say, as a boss has.</param>
    public void Unfurl(GD.Stage? stage)
    {
        StopTweens();
        Active = stage is not null;
        if (stage is null)
            return;

        chapter.Text = Common.GetText(stage.Group_Name);
        number.Text = $"{stage.Group_Number}-{stage.Stage_Number}";
        (dusk.Opacity, band.Opacity) = (1, 1);
        this.Sequence()
            .Then(dusk.FadeTo(0, 0.4f))
            .Pause(0.8f)
            .Then(band.FadeTo(0, 0.4f))
            .OnComplete(() => Active = false);
    }
}
