using LanternRoad.Client.UI;

namespace LanternRoad.Bench.Monkey;

/// <summary>One random input at a time, as a window would send it, with now and then a dropped link or a jumping clock.</summary>
internal sealed class MonkeyInputs(Monkey monkey, Random random)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private TestGame Game => monkey.Game;

    public void Next()
    {
        int roll = random.Next(1000);
        switch (roll)
        {
            case < 450:
                TapSomethingTappable();
                break;
            case < 580:
                Tap(RandomPoint());
                break;
            case < 650:
                Drag();
                break;
            case < 680:
                Send(new PointerMoved(RandomPoint()), new WheelTurned(new Vector2(0, random.Next(-5, 6))));
                break;
            case < 760:
                PressKey();
                break;
            case < 820:
                TypeText();
                break;
            case < 975:
                monkey.Frames(random.Next(1, 120));
                break;
            case < 987:
                DropLink();
                break;
            case < 994:
                JumpClock(forward: true);
                break;
            case < 998:
                JumpClock(forward: false);
                break;
            default:
                Restart();
                break;
        }
    }

    private Vector2 RandomPoint() => new(random.NextSingle() * Viewport.Width, random.NextSingle() * Viewport.Height);

    private void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Game.Host.Input.Post(input);
        monkey.Frames(1);
    }

    private void Tap(Vector2 point)
    {
        Send(new PointerMoved(point), new PointerPressed(point));
        Send(new PointerReleased(point));
    }

    // Weighted towards what a player sees as pressable: any control that the hit test would reach at its middle.
    private void TapSomethingTappable()
    {
        var reachable = Game.Host.Scenes.All<Control>()
            .Where(control => control.IsShown && control.Bounds.Size is { X: > 0, Y: > 0 }
                && Game.Host.Interface.WidgetAt(control.Bounds.Center) is { } hit && hit.IsWithin(control))
            .ToList();
        if (reachable.Count == 0)
        {
            Tap(RandomPoint());
            return;
        }

        // The lessons' skip button lies within reach through all of them; pressed as often as the rest, it would end
        // them before the later ones meet any input.
        var pick = reachable[random.Next(reachable.Count)];
        if (pick == Published<TutorialUI_New>.Value?.m_SkipButton && random.Next(10) > 0)
            pick = reachable[random.Next(reachable.Count)];

        var bounds = pick.Bounds;
        Tap(bounds.Min + (bounds.Max - bounds.Min) * new Vector2(0.2f + 0.6f * random.NextSingle(), 0.2f + 0.6f * random.NextSingle()));
    }

    private void Drag()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        int frames = random.Next(1, 8);
        Send(new PointerMoved(from), new PointerPressed(from));
        for (int frame = 1; frame <= frames; frame++)
            Send(new PointerMoved(Vector2.Lerp(from, to, frame / (float)frames)));

        Send(random.Next(8) == 0 ? new PointerLost() : new PointerReleased(to));
    }

    private void PressKey()
    {
        // Back is the key that players press most, and the one that closes screens.
        var key = random.Next(2) == 0 ? Key.Back : Keys[random.Next(Keys.Length)];
        Send(new KeyPressed(key, Shift: random.Next(4) == 0), new KeyReleased(key));
    }

    private void TypeText()
    {
        if (random.Next(5) == 0)
            Game.Device.Clipboard = MonkeyTexts.Next(random);
        else if (random.Next(4) == 0)
            Send(new TextComposed(MonkeyTexts.Next(random)));
        else
            Send(new TextTyped(MonkeyTexts.Next(random)));
    }

    // Either the socket breaks under the client, or the server goes away for a while and comes back.
    private void DropLink()
    {
        monkey.Report.LinkDrops++;
        if (random.Next(3) > 0)
        {
            Link.Cut();
            monkey.Frames(random.Next(1, 30));
            return;
        }

        monkey.Guarded(() => Game.Server.Stop());
        monkey.Frames(random.Next(1, 600));
        monkey.Guarded(() => Game.Server.Start());
    }

    // Mostly the same save again, as after a crash; now and then a new player on a new machine, or the seeded account.
    private void Restart()
    {
        int kind = random.Next(10);
        if (kind < 6)
            monkey.Relaunch();
        else
            monkey.Guarded(() => monkey.StartOver(brandNew: kind < 8));
    }

    private void JumpClock(bool forward)
    {
        monkey.Report.ClockJumps++;
        if (forward)
            Game.Clock.Advance(TimeSpan.FromMinutes(random.Next(1, 60 * 24 * 3)));
        else
            Game.Clock.AdjustTime(Game.Clock.GetUtcNow() - TimeSpan.FromMinutes(random.Next(1, 60 * 6)));
        monkey.Frames(1);
    }
}
