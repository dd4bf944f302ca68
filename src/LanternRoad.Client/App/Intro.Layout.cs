/*
 * Lays out the logo scene, keeping the logos in a field so that ShowLogos can fade them alone.
 */
namespace LanternRoad.Client.App;

public sealed partial class Intro
{
    private readonly Column logos = new(gap: 0)
    {
        new Picture("Logo/emblem"),
        new Picture("Logo/name-english"),
        new Picture("Logo/name-korean"),
    };

    private Widget Build() => new()
    {
        new NightScenery(),
        logos.Named("Logos").At(Anchor.Top, y: 28),
    };
}
