using Microsoft.Extensions.Logging;

namespace LanternRoad.Engine;

/// <summary>
/// The player's stored integers, floats and texts by key. They live in memory, so setting one every frame is cheap,
/// and reach their file every few seconds and at exit. A key read as another type than it holds counts as absent.
/// </summary>
public sealed class Settings
{
    private const double SaveInterval = 3;

    private readonly SettingsFile? file;
    private readonly Dictionary<string, Setting> values;
    private Task<bool> saving = Task.FromResult(true);
    private double nextSave = SaveInterval;
    private bool changed;

    /// <summary>Settings that are kept nowhere.</summary>
    public Settings() => values = [];

    public Settings(string path, ILogger logger)
    {
        file = new SettingsFile(path, logger);
        values = file.Read();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Setting(Int: value));

    public void SetFloat(string key, float value) => Set(key, new Setting(Float: value));

    public void SetString(string key, string value) => Set(key, new Setting(Text: value));

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes any changes now, and waits until they are on disk.</summary>
    public void Save()
    {
        saving.Wait();
        BeginSave();
        saving.Wait();
    }

    internal void SaveWhenDue(double now)
    {
        if (now < nextSave || !saving.IsCompleted)
            return;

        nextSave = now + SaveInterval;
        BeginSave();
    }

    private void Set(string key, Setting value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    // Waiting for the disk would cost the game a frame or two, so another thread writes a copy.
    private void BeginSave()
    {
        bool lastSaveFailed = !saving.Result;
        if (file is null || !(changed || lastSaveFailed))
            return;

        changed = false;
        var copy = new Dictionary<string, Setting>(values);
        saving = Task.Run(() => file.TryWrite(copy));
    }
}
