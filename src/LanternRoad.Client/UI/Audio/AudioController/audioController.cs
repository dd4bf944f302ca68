/*
 * Sets the controller up and keeps a single one in charge. The constructor loads the clips;
 * OnCreated, or an earlier read of instance, makes this one the shared controller and keeps its
 * node across scenes. OnFirstRun then fills both clip tables, adds the voices, reads the stored
 * mutes and starts the main theme.
 */
namespace LanternRoad.Client.UI.Audio;

/// <summary>Plays the game's music and effects. The first scene makes it, and it outlives every scene.</summary>
public sealed partial class audioController : Component
{
    private const string EffectMuteKey = "SFXMute";
    private const string MusicMuteKey = "BGMMute";

    public audioController()
    {
        // The position in the list is the BGMList number: "home" comes fourth, so it answers to
        // MAIN_HOME, which is 3.
        BgmAudioFiles = Clips("Sound/Music", "title", "road-dusk", "road-night", "home");
        EffAudioFiles = Clips("Sound/Effects", "button", "money", "buff", "heal", "freezing-in", "freezing-out");
    }

    /// <summary>Null in a run whose scenes hold no controller.</summary>
    public static audioController? instance => _instance ?? Host.Current.Scenes.Find<audioController>()?.TakeCharge();

    public bool debugAudioController { get; set; }

    /// <summary>In the order of <see cref="BGMList"/>.</summary>
    public Sound?[] BgmAudioFiles { get; init; }

    /// <summary>In the order of <see cref="EFFList"/>.</summary>
    public Sound?[] EffAudioFiles { get; init; }

    private static audioController? _instance
    {
        get => Published<audioController>.Value;
        set => Published<audioController>.Value = value;
    }

    public void debugAudio(string log)
    {
        if (debugAudioController)
            Log.Debug(log);
    }

    protected override void OnCreated()
    {
        // If instance was read first, this one is already in charge and neither branch runs. A
        // second controller removes itself with its node.
        if (_instance is null)
            TakeCharge();
        else if (_instance != this)
            Node.Destroy();
    }

    protected override void OnFirstRun()
    {
        debugAudio("Starting Setup");
        // MAX only ends the loop. An array shorter than the enum gives null for the rest, which
        // playAudio skips.
        for (BGMList bgm = 0; bgm < BGMList.MAX; bgm++)
            BgmAudioDic[bgm] = BgmAudioFiles.ElementAtOrDefault((int)bgm);
        for (EFFList eff = 0; eff < EFFList.MAX; eff++)
            EffAudioDic[eff] = EffAudioFiles.ElementAtOrDefault((int)eff);

        debugAudio("Setting all Audio Sources to not play on awake");
        oneshotAudio = Node.Add(new Voice());
        foregroundAudio = Node.Add(new Voice());
        backgroundAudio = Node.Add(new Voice { Mute = Host.Settings.GetInt(MusicMuteKey) != 0 });
        isMute = Host.Settings.GetInt(EffectMuteKey) != 0;

        // Comes last, since it needs both the clip table and the background voice.
        playAudio(BGMList.MAIN_THEME, shouldLoop: true, audioLevel: 1, Background);
    }

    private audioController TakeCharge()
    {
        _instance = this;
        Node.KeepAcrossScenes();
        return this;
    }

    private Sound[] Clips(string folder, params string[] names) =>
        [.. names.Select(name => Host.Content.Get<Sound>($"{folder}/{name}"))];
}
