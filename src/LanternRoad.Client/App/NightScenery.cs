namespace LanternRoad.Client.App;

/// <summary>
/// The road at dusk behind the logo and the title, with swaying lanterns and fireflies. All motion follows from real time
/// alone, so it goes on without a jump when one scene hands over to the next.
/// </summary>
public sealed class NightScenery : Picture
{
    private const int Fireflies = 26;

    // Where each hangs from the pine's cord, and its size.
    private static readonly (Vector2 Hook, float Scale)[] Lanterns =
        [(new(104, 403), 0.66f), (new(170, 391), 0.76f), (new(236, 359), 0.66f)];

    private readonly Art lantern;
    private readonly Art glow;
    private readonly Art firefly;

    public NightScenery()
        : base("Logo/night") =>
        (lantern, glow, firefly) = (Get("Logo/lantern"), Get("Overlay/glow"), Get("Logo/firefly"));

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        for (int i = 0; i < Lanterns.Length; i++)
            DrawLantern(painter, Lanterns[i].Hook, Lanterns[i].Scale, phase: i * 0.9f);

        for (int i = 0; i < Fireflies; i++)
            DrawFirefly(painter, i);
    }

    private void DrawLantern(Painter painter, Vector2 hook, float scale, float phase)
    {
        float swing = 0.13f * Wave(1.5f, phase) + 0.05f * Wave(0.6f, phase);
        var hanging = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(swing) * Matrix3x2.CreateTranslation(hook);
        var body = new Rect(-lantern.Size.X / 2, -2, lantern.Size.X, lantern.Size.Y);
        using (painter.Enter(Matrix3x2.Identity, opacity: 0.85f + 0.15f * Wave(5, phase * 3)))
            painter.Draw(glow, Rect.Around(Vector2.Transform(body.Center, hanging), glow.Size * scale), Tint);

        using (painter.Enter(hanging))
            painter.Draw(lantern, body, Tint);
    }

    private void DrawFirefly(Painter painter, int number)
    {
        // Multiples of irrational numbers scatter evenly, and leave the game's random generator alone.
        var home = new Vector2(number * 0.618f % 1 * Size.X, (0.56f + number * 0.414f % 1 * 0.38f) * Size.Y);
        float pace = 0.25f + number * 0.732f % 1 * 0.25f;
        var drift = new Vector2(56 * Wave(pace, number), 24 * Wave(pace * 1.7f, number * 2));
        float light = Math.Clamp(0.55f + 0.7f * Wave(pace * 3.1f, number * 5), 0, 1);
        using var scope = painter.Enter(Matrix3x2.Identity, light);
        painter.Draw(firefly, Rect.Around(home + drift, firefly.Size), Tint, snap: false);
    }

    private float Wave(float speed, float phase) => (float)Math.Sin(Host.Time.RealNow * speed + phase);

    private Art Get(string path) => Host.Content.Get<Art>(path);
}
