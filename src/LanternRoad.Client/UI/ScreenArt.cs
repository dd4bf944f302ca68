using LanternRoad.Client.Collection;
using LanternRoad.Client.Heroes;

namespace LanternRoad.Client.UI;

/// <summary>
/// The art of the screens, read once the game scene is up so that no screen waits for it when it first opens. Reading a
/// picture costs far more than rasterising it, and a hero's face more than any, since it is cut from the puppet's drawing.
/// </summary>
public static class ScreenArt
{
    private const string Faces = "Sheets_Icon/Sheets_Icon_Character";

    // Drawn at its own size, and rasterised in one piece, which takes several frames' time.
    private const string HomeMap = "Home/map";

    // Most of these are drawn at sizes known only to their screens, so they are read and not rasterised.
    private static readonly string[] Folders =
    [
        "Sheets_Icon", HeroArt.Folder, "Book", "Clans", "Summon", "Store", "Shop", "Pets", "Character/Pet", "Lab",
        "Events", "Quests", "Mail", "Options", "PlayerPanel", "Relics", "Home", "Cave", "Duels", "Patrol", "Lobbies",
        "Overlay", "Preview",
    ];

    /// <summary>
    /// The heroes' faces first, rasterised at the sizes of the hero screen's roster and deck and the book, which show them
    /// by the dozen, and the home's map; then the rest of the screens' art.
    /// </summary>
    public static IEnumerable<ArtNeed> ReadAhead()
    {
        string[] heroes = [.. GD.Character.data.Values.Where(DoGamUI.IsListable).Select(row => $"{Faces}/{row.Name}")];
        float[] sides = [CharacterIcon.FaceSide(PartyUI.ListIconSize), CharacterIcon.FaceSide(PartyUI.DeckIconSize)];
        return
        [
            .. sides.SelectMany(side => heroes.Select(face => ArtNeed.Fitting(face, side))),
            new(HomeMap),
            .. Folders.Select(folder => new ArtNeed(folder, 0)),
        ];
    }
}
