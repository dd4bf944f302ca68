namespace LanternRoad.Client.App;

/// <summary>A lantern that travels along a bar while a scene loads. The scene changer finds its parts by name.</summary>
public sealed class LoadingPanel : Widget
{
    public LoadingPanel()
        : base("Progress")
    {
        (Active, Width, Height) = (false, 760, 64);
        var bar = new Slider { Name = "LodingScrollbar", CatchesPointer = false };
        bar.Track.Named("FillScrollbar").At(Anchor.AlongMiddle, x: 22);
        bar.Knob.Art = Host.Content.Get<Art>("Logo/lantern");

        Add(new Widget().Skinned("tray").Sized(height: 32).At(Anchor.AlongMiddle, x: 12));
        Add(bar);
    }
}
