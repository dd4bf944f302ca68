namespace LanternRoad.Client.Data;

/// <summary>A system language, by the name and number that the server knows it by.</summary>
public readonly record struct DeviceLanguage(string Name, int Number)
{
    // A language's number is its position.
    private static readonly (string Name, string Cultures)[] Known =
    [
        ("Afrikaans", "af"), ("Arabic", "ar"), ("Basque", "eu"), ("Belarusian", "be"), ("Bulgarian", "bg"),
        ("Catalan", "ca"), ("Chinese", "zh"), ("Czech", "cs"), ("Danish", "da"), ("Dutch", "nl"), ("English", "en"),
        ("Estonian", "et"), ("Faroese", "fo"), ("Finnish", "fi"), ("French", "fr"), ("German", "de"), ("Greek", "el"),
        ("Hebrew", "he"), ("Hungarian", "hu"), ("Icelandic", "is"), ("Indonesian", "id"), ("Italian", "it"),
        ("Japanese", "ja"), ("Korean", "ko"), ("Latvian", "lv"), ("Lithuanian", "lt"), ("Norwegian", "no nb nn"),
        ("Polish", "pl"), ("Portuguese", "pt"), ("Romanian", "ro"), ("Russian", "ru"), ("SerboCroatian", "sr hr bs"),
        ("Slovak", "sk"), ("Slovenian", "sl"), ("Spanish", "es"), ("Swedish", "sv"), ("Thai", "th"), ("Turkish", "tr"),
        ("Ukrainian", "uk"), ("Vietnamese", "vi"), ("ChineseSimplified", "zh-Hans zh-CN zh-SG"),
        ("ChineseTraditional", "zh-Hant zh-TW zh-HK zh-MO"),
    ];

    public static DeviceLanguage Current => Of(System.Globalization.CultureInfo.CurrentUICulture.Name);

    /// <summary>The closest match for a culture name: "zh-Hant-TW" is tried whole, then as "zh-Hant", then as "zh".</summary>
    public static DeviceLanguage Of(string culture)
    {
        int number = Array.FindIndex(Known, language => language.Cultures.Split(' ').Contains(culture));
        if (number >= 0)
            return new DeviceLanguage(Known[number].Name, number);

        int lastDash = culture.LastIndexOf('-');
        return lastDash > 0 ? Of(culture[..lastDash]) : new DeviceLanguage("Unknown", Known.Length);
    }
}
