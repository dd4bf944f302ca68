namespace LanternRoad.Client.UI;

/// <summary>Where every screen gets its small pictures. A name that its atlas lacks gives null.</summary>
public sealed class IconManager : Component
{
    private const int StarsInARow = 5;

    /// <summary>The scene's manager, which may be asked even before its own creation step has run.</summary>
    public static IconManager Instance => Published<IconManager>.Value ??=
        Host.Current.Scenes.Find<IconManager>() ?? throw new InvalidOperationException("This scene has no icons.");

    /// <summary>The faces of heroes and monsters, and the badges of class, attack type and tier.</summary>
    public Art? GetCharacterIcon(string _name) => Find("Character", _name);

    public Art? GetCharacterGradeOutline(string _name) => GetCharacterIcon(_name);

    /// <summary>The currencies and items of <see cref="GD.Types"/>.</summary>
    public Art? GetTypesIcon(string _name) => Find("Types", _name);

    /// <summary>The cash shop's products, and the pieces of pets.</summary>
    public Art? GetGoodsIcon(string _name) => Find("Goods", _name);

    public Art? GetPetIcon(string _name) => Find("Pet", _name);

    public Art? GetBuffIcon(string _name) => Find("Buff", _name);

    public Art? GetPassiveIcon(string _name) => Find("Passive", _name);

    public Art? GetSkillIcon(string _name) => Find("Skill", _name);

    public Art? GetRelicIcon(string _name) => Find("Relic", _name);

    public Art? GetLabIcon(string _name) => Find("Lab", _name);

    public Art? GetDailyDungeonIcon(string _name) => Find("Dungeon", _name);

    /// <summary>The badge of a hero's class; class 0 has none.</summary>
    public Art? GetClassIcon(int heroClass) => heroClass > 0 ? GetCharacterIcon($"icon_class_{heroClass:000}") : null;

    /// <summary>The badge of a tier; 0 stands for an empty slot.</summary>
    public Art? GetGradeStartImage(int grade) => TierBadge(grade is >= 0 and <= 10 ? (grade + 3) / 2 : 7);

    /// <summary>The kind of star that a tier is counted in.</summary>
    public Art? GetStarGradeIcon(int grade) =>
        grade <= StarsInARow ? GetCharacterIcon("ico_grade") : TierBadge(Math.Min((grade - 1) / StarsInARow, 4));

    /// <summary>How many of those stars it shows.</summary>
    public int GetFixedGrade(int grade) => grade <= StarsInARow ? grade : (grade - 1) % StarsInARow + 1;

    private Art? TierBadge(int number) => GetCharacterIcon($"fe_icon_tier{number:000}");

    private Art? Find(string kind, string name) => Host.Content.Find<Atlas>($"Sheets_Icon/Sheets_Icon_{kind}")?.Find(name);
}
