using LanternRoad.Client.Data;

namespace LanternRoad.Client.Battle;

/// <summary>
/// Runs a speech script on the object that it is attached to. A unit's chatter starts whenever the unit appears; a
/// staged scene starts when the scene calls <see cref="LoadSpeechText"/>, and its skip button fast-forwards it.
/// </summary>
public sealed partial class SpeechManager : Component
{
    public const string BubblePath = "Canvas/Bubble";
    public const string SkipButtonPath = "Canvas/SkipButton";

    private const string Me = "ME";

    /// <summary>The script; without one nothing runs.</summary>
    public SpeechScript? TargetFile { get; set; }

    /// <summary>Narration is typed into the first label below it.</summary>
    public Node? TextPanel { get; set; }

    /// <summary>A face whose puppet shows the speaker's mood.</summary>
    public Node? Face { get; set; }

    /// <summary>Seconds for each character typed; a <c>SPEECH</c> line may change it for the rest of the run.</summary>
    public float SpeechSpeed { get; set; } = 0.07f;

    /// <summary>A factor on the script's waits.</summary>
    public float SpeechScale { get; set; } = 1;

    public SpeechStatus status { get; private set; }

    /// <summary>A unit's chatter, which starts by itself; otherwise a scene that someone starts.</summary>
    public bool isMonster { get; init; } = true;

    /// <summary>The last draw of <c>RANDOM</c>.</summary>
    public int Rand { get; private set; }

    /// <summary>The last animation seen on the object's own puppet.</summary>
    public string aniName { get; private set; } = "";

    /// <summary>Whether the object stands inside the view of the main camera.</summary>
    public bool isRender
    {
        get
        {
            if (Camera.Main is not { } camera)
                return false;

            var seen = camera.WorldToCanvas(Node.WorldPosition) / Viewport.Size;
            return seen.X is > 0 and < 1 && seen.Y is > 0 and < 1;
        }
    }

    private Puppet? skAnim { get; set; }
    private Node? myCanvas { get; set; }

    /// <summary>Starts a staged scene's script.</summary>
    public void LoadSpeechText()
    {
        if (!isMonster && TargetFile is not null)
            Start(Run(TargetFile));
    }

    /// <summary>The skip button's action: from here on the script hurries through what is left.</summary>
    public void Stop()
    {
        if (Node.Find(SkipButtonPath) is not { } skip)
            return;

        skip.Active = false;
        status = SpeechStatus.SKIPPED;
    }

    /// <summary>Freezes every unit on the field.</summary>
    public void AllStop() => SetAllCharacters(enabled: false);

    public void AllPlay() => SetAllCharacters(enabled: true);

    protected override void OnShown()
    {
        if (isMonster && TargetFile is not null)
            Start(Run(TargetFile));
    }

    // Hidden or disabled, the object drops its script; the next start begins it again from line 1.
    protected override void OnHidden()
    {
        StopRoutines();
        PutBubbleAway();
    }

    protected override void OnFirstRun()
    {
        skAnim = Node.GetBelow<Puppet>();
        myCanvas = Node.Find("Canvas");
    }

    // After every unit has moved, so that a bubble goes the frame that its speaker begins to fall.
    protected override void OnLateFrame()
    {
        if (skAnim is null || myCanvas is null)
            return;

        aniName = skAnim.Current?.Name ?? aniName;
        if (aniName == "die")
            myCanvas.Active = false;
    }

    private static void SetAllCharacters(bool enabled)
    {
        foreach (var unit in GameManager.AllCharacters)
        {
            if (unit.Exists())
                unit.Enabled = enabled;
        }
    }

    /// <summary>A shown object at a path from the scene's top, or none.</summary>
    private Node? Lookup(string name) => Host.Scene.Find(name) is { IsShown: true } found ? found : null;

    /// <summary>A line's text is a text key when the language table has one, and otherwise stands as it is written.</summary>
    private static string TextOf(string text) => GD.Language.Get(text) is { } row ? Common.TextOf(row) : text;
}
