using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Collection;
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.UI;

/// <summary>
/// The art of the screens. Reading a picture costs far more than rasterising it, and a hero's face more than any, since it
/// is cut from the puppet's drawing; building the game scene's screens reads a good part of it.
/// </summary>
public static class ScreenArt
{
    private const string Faces = "Sheets_Icon/Sheets_Icon_Character";

    // Drawn at its own size, and rasterised in one piece, which takes several frames' time.
    private const string HomeMap = "Home/map";

    // What building the screens reads: small pictures, read on every core while the game scene loads. They are drawn at
    // sizes known only to their screens, so they are read and not rasterised.
    private static readonly string[] Built =
    [
        HeroArt.Folder, "Book", "Clans", "Summon", "Store", "Shop", "Pets", "Lab", "Events", "Quests", "Mail", "Options",
        "PlayerPanel", "Relics", "Home", "Cave", "Duels", "Patrol", "Lobbies", "Overlay", "Sheets_Icon/Sheets_Icon_Types",
        "Sheets_Icon/Sheets_Icon_Passive",
    ];

    // What only an open screen shows, read once the game scene is up.
    private static readonly string[] Shown = ["Sheets_Icon", "Character/Pet", "Preview"];

    /// <summary>Made ready while the game scene loads, so that building its screens has it at hand.</summary>
    public static IEnumerable<ArtNeed> Read() => Built.Select(folder => new ArtNeed(folder, 0));

    /// <summary>
    /// Once the game scene is up: the heroes' faces first, rasterised at the sizes of the hero screen's roster and deck
    /// and the book, which show them by the dozen, the figures of the heroes that the hero screen and the book first show, and the home's map; the summons' keeper, a puppet of a dozen large
    /// parts, and the rays behind its prices; then the rest of the screens' art.
    /// </summary>
    public static IEnumerable<ArtNeed> ReadAhead()
    {
        string[] heroes = [.. GD.Character.data.Values.Where(DoGamUI.IsListable).Select(row => $"{Faces}/{row.Name}")];
        float[] sides = [CharacterIcon.FaceSide(PartyUI.ListIconSize), CharacterIcon.FaceSide(PartyUI.DeckIconSize)];
        return
        [
            .. sides.SelectMany(side => heroes.Select(face => ArtNeed.Fitting(face, side))),
            .. FirstFigure(),
            .. BookFigure(),
            new(HomeMap),
            new(Gacha.Keeper, Gacha.KeeperZoom),
            ArtNeed.Fitting("Overlay/rays", Gacha.RaysSize),
            .. Shown.Select(folder => new ArtNeed(folder, 0)),
        ];
    }

    // The hero screen opens on the first seated hero, who stands large on its card with his shadow.
    private static IEnumerable<ArtNeed> FirstFigure() =>
        PartyManager.Instance.CharacterDecks.FirstOrDefault(hero => hero is not null) is { } hero
        && GD.Character.Get(hero.characterIndex) is { } row
            ? [new(UnitTemplates.HeroFolder + row.character_path, PartyUI.FigureZoom), new(UnitTemplates.ShadowArt, PartyUI.FigureZoom)]
            : [];

    // The book opens on the first hero of the table.
    private static IEnumerable<ArtNeed> BookFigure() =>
        GD.Character.data.Values.FirstOrDefault(DoGamUI.IsListable) is { } row
            ? [new(UnitTemplates.HeroFolder + row.character_path, DoGam_PageRightData.FigureZoom), new(UnitTemplates.ShadowArt, DoGam_PageRightData.FigureZoom)]
            : [];
}
