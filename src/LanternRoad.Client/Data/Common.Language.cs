using System.Globalization;
using LanternRoad.Client.App;

namespace LanternRoad.Client.Data;

public static partial class Common
{
    public const string LanguageSetting = "Lang";

    private static readonly HostLocal<Language> Current = new(() => Language.Korean);

    public enum Language
    {
        Korean,
        English,
        Max,
    }

    /// <summary>The number of the current <see cref="Language"/>.</summary>
    public static int language => (int)Current.Value;

    /// <summary>The text of a key in the current language; empty when there is none.</summary>
    public static string GetText(string? idx)
    {
        if (!LoadData.Loaded)
            LoadData.Load();

        return GD.Language.Get(idx) is { } row ? TextOf(row) : "";
    }

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static string FormatText(string? key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetText(key), values);

    public static string TextOf(GD.Language row) =>
        (Current.Value == Language.English ? row.English : row.Korean).Replace(@"\n", "\n", StringComparison.Ordinal);

    public static string GetNation() => Current.Value == Language.English ? "EN" : "KR";

    /// <summary>Applies the stored choice. None, or one that names no language, becomes Korean.</summary>
    public static void LoadLanguage()
    {
        var settings = Host.Current.Settings;
        var stored = (Language)settings.GetInt(LanguageSetting);
        Current.Value = stored is >= 0 and < Language.Max ? stored : Language.Korean;
        settings.SetInt(LanguageSetting, language);
    }

    public static void SetLanguage(Language language)
    {
        Host.Current.Settings.SetInt(LanguageSetting, (int)language);
        ReLoadCommon();
    }

    /// <summary>Restarts the game scene, so that every text is drawn again in the stored language.</summary>
    public static void ReLoadCommon()
    {
        LoadLanguage();
        All_TableLoading();
        SceneChanger.Instance.Clear();
        Host.Current.Scenes.Load(SceneNames.Game);
    }
}
