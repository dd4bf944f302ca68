namespace LanternRoad.Client.Battle;

/// <summary>
/// Gives a fighter whose figure has a speech script its interpreter, and over its head the canvas with the bubble
/// that the script's <c>SPEECH=ME,…</c> lines fill.
/// </summary>
public static class ScriptedSpeaker
{
    private const string Look = "Character/State/bubble-plain";

    /// <summary>The widest that a bubble grows before its line wraps, in canvas units.</summary>
    private const float WidestLine = 400;

    // Above the top of the head, in the fighter's own units.
    private const float OverTheHead = 0.35f;

    public static void Attach(Content content, Node root, string figure, float height)
    {
        if (content.Find<SpeechScript>(SpeechScript.Folder + Path.GetFileName(figure)) is not { } script)
            return;

        var label = new Label("", Theme.Strong with { Size = 24 }, Anchor.Center) { ReadsTags = false };
        var bubble = new Widget("Bubble")
        {
            Skin = content.Get<Art>(Look),
            Anchor = Anchor.Bottom,
            Padding = new Insets(26, 12, 26, 14),
            Active = false,
        };
        bubble.Add([label, new Picture(content.Get<Art>(Look + "-tail")) { Anchor = Anchor.Bottom, Position = new Vector3(0, 24, 0) }]);
        var canvas = new Billboard { Name = "Canvas", Layer = Layers.Bubbles, Position = new Vector3(0, height + OverTheHead, 0) };
        canvas.Add(bubble);
        root.Add([canvas, new SpeechManager { TargetFile = script }]);
    }

    /// <summary>Sizes a bubble for the whole of its line, so that it keeps its size while the line is typed into it.</summary>
    public static void Reserve(Label label, string text)
    {
        (label.Width, label.Height, label.Text) = (null, null, text);
        var size = label.Measure(new Vector2(WidestLine, float.PositiveInfinity));
        (label.Width, label.Height, label.Text) = (size.X, size.Y, "");
    }
}
