/*
 * Holds the three voices that play by layer name and changes them one at a time or together. A
 * named call goes through Change, which finds the voice with Layer, applies the action and logs
 * it. The calls for all layers walk Layers instead and skip a voice that is still null, as all
 * three are until OnFirstRun adds them.
 */
namespace LanternRoad.Client.UI.Audio;

public sealed partial class audioController
{
    public const string Oneshot = "oneshot";
    public const string Background = "background";
    public const string Foreground = "foreground";

    public Voice? oneshotAudio { get; private set; }
    public Voice? backgroundAudio { get; private set; }
    public Voice? foregroundAudio { get; private set; }

    /// <summary>
    /// Built anew at each read, so it holds the voices as they are now, nulls included.
    /// </summary>
    private Voice?[] Layers => [oneshotAudio, backgroundAudio, foregroundAudio];

    public bool isAudioControllerSetup() => Layers.All(layer => layer.Exists());

    public void setVolumeToLayer(float volumeAmount, string layerName) => Change(
        layerName,
        layer => layer.Volume = volumeAmount,
        FormattableString.Invariant($"Setting Volume of: {volumeAmount} to {layerName}"));

    public void unpauseAudioSource(string layerName) => Change(layerName, layer => layer.Resume(), $"Unpausing: {layerName}");

    public void selectLayerUnmute(string layerName) => Change(layerName, layer => layer.Mute = false, $"Unmuting: {layerName}");

    public void pauseAllAudio()
    {
        foreach (var layer in Layers)
            layer?.Pause();
    }

    public void muteAllLayers()
    {
        debugAudio("Muting all Layers");
        foreach (var layer in Layers)
            layer?.Mute = true;
    }

    public void unmuteAllLayers()
    {
        foreach (var layer in Layers)
            layer?.Mute = false;
    }

    private Voice? Layer(string name) => name switch
    {
        Oneshot => oneshotAudio,
        Background => backgroundAudio,
        Foreground => foregroundAudio,
        _ => null,
    };

    /// <summary>
    /// An unknown name, or a layer not yet made, gets a warning and leaves the action unrun,
    /// whether or not debugAudioController is on.
    /// </summary>
    private void Change(string layerName, Action<Voice> change, string debugLine)
    {
        if (Layer(layerName) is not { } layer)
        {
            Log.Warning("Audio Layer Does Not Exist");
            return;
        }

        change(layer);
        debugAudio(debugLine);
    }
}
