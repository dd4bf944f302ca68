/*
 * Computes each scrap's place, turn and colour afresh in every frame from its number and the
 * shared age, so no scrap has state of its own. OnFrame advances the age, Draw paints from it, and
 * the timer started in OnCreated destroys the node once Seconds have passed.
 */
namespace LanternRoad.Client.UI;

/// <summary>Two bursts of paper petals and stars, thrown up from either side of a reward. It ends by itself.</summary>
public sealed class Celebration() : Canvas(order: CanvasOrder.Celebration)
{
    private const float Seconds = 1.5f;
    private const int Scraps = 72;
    private const float Drag = 4.5f;
    private const float Gravity = 190;

    private static readonly Color[] Colors =
        [Theme.Gold, Color.Hex(0xDE4B36), Theme.Cream, Color.Hex(0x6CC08A), Color.Hex(0xF49AB0), Color.Hex(0x62AEE8), Theme.Glow];

    private readonly Art[] shapes = [Shape("petal"), Shape("spark"), Shape("strip")];

    private float age;

    protected override void OnCreated() => After(Seconds, Destroy);

    protected override void OnFrame() => age += Host.Time.Delta;

    protected override void Draw(Painter painter)
    {
        for (int i = 0; i < Scraps; i++)
            DrawScrap(painter, i);
    }

    private static Art Shape(string name) => Host.Current.Content.Get<Art>($"Overlay/Confetti/{name}");

    private void DrawScrap(Painter painter, int number)
    {
        // Multiples of irrational numbers scatter evenly, and leave the game's random generator alone.
        var (aim, force, spin) = (number * 0.618f % 1, number * 0.414f % 1, number * 0.732f % 1);
        float side = int.IsEvenInteger(number) ? -1 : 1;
        // The angle is measured in radians from straight up: sin carries a scrap outwards, cos
        // upwards, and the slightly negative start lets a few lean inwards.
        var (sin, cos) = MathF.SinCos(float.Lerp(-0.2f, 1.25f, aim));
        // Drag makes the flight level off below its full 140 to 470: after half a second, 1 -
        // e^-2.25, about 0.89 of it, is covered.
        float flown = float.Lerp(140, 470, force) * (1 - MathF.Exp(-Drag * age));
        var place = new Vector2(side * (250 + sin * flown), 90 - cos * flown + Gravity * age * age / 2) + Size / 2;

        var flutter = Matrix3x2.CreateScale(1, 0.65f + 0.35f * MathF.Cos(age * 11 + number));
        var turn = Matrix3x2.CreateRotation(number + side * age * float.Lerp(2, 7, spin));
        // Stays at 1 until 0.4 seconds are left, then falls evenly to 0 at the end.
        float opacity = Math.Clamp((Seconds - age) * 2.5f, 0, 1);
        // The order matters: squash and turn about the scrap's own centre first, then move it into
        // place.
        using var scope = painter.Enter(flutter * turn * Matrix3x2.CreateTranslation(place), opacity);
        // With 3 shapes and 7 colours, a pairing comes back only after 21 scraps.
        var shape = shapes[number % shapes.Length];
        painter.Draw(shape, Rect.Around(Vector2.Zero, shape.Size), Colors[number % Colors.Length]);
    }
}
