/*
 * Lays the painted map and its buildings out at fixed places, as the content that the constructor
 * puts in the horizontal scroll view.
 */
namespace LanternRoad.Client.Modes;

public sealed partial class HomeUI
{
    /// <summary>The painted map, in canvas units: two windows wide.</summary>
    public static readonly Vector2 MapSize = new(2560, 720);

    private Widget BuildMap() => new Widget("Map")
    {
        new Picture("Home/map").Sized(MapSize.X, MapSize.Y),
        Place(GachaButton, 420, 520),
        Place(TowerButton, 1010, 470),
        Place(BoardButton, 1440, 610),
        Place(PvPButton, 1770, 560),
        Place(PatrolButton, 2260, 450),
    }.Sized(MapSize.X, MapSize.Y);

    /// <summary>
    /// x is the building's middle and footY its picture's foot, which the plaque straddles: the
    /// tower's top is 470 - 402 + 22 = 90, and its 380-high picture ends at 470.
    /// </summary>
    private static HomeBuilding Place(HomeBuilding building, float x, float footY) =>
        building.At(
            Anchor.TopLeft, x - building.Width!.Value / 2, footY - building.Height!.Value + HomeBuilding.PlaqueHeight / 2);
}
