using LanternRoad.Client.Data;

namespace LanternRoad.Bench.Pace;

/// <summary>
/// Taps that a player would try without knowing whether the control is there: each taps only what the real hit test
/// reaches and what is not greyed out, and tells whether it did.
/// </summary>
internal static class Taps
{
    extension(TestGame game)
    {
        public bool Reaches(Widget? widget) =>
            widget is { IsShown: true } && game.Host.Interface.WidgetAt(widget.Bounds.Center) is Control hit
            && widget.IsWithin(hit) && hit.Interactable;

        public bool TryTap(Widget? widget, double settle = 0.3)
        {
            if (!game.Reaches(widget))
                return false;

            game.Tap(widget!).Run(settle);
            return true;
        }

        /// <summary>A control by its name, or by the caption that a text key gives it.</summary>
        public bool TryTap(string nameOrKey, double settle = 0.3)
        {
            string caption = Common.GetText(nameOrKey);
            var target = game.Host.Scenes.All<Control>().FirstOrDefault(control => control.Name == nameOrKey && game.Reaches(control))
                ?? (Widget?)game.Labels.FirstOrDefault(label => label.PlainText == caption && game.Reaches(label));
            return game.TryTap(target, settle);
        }

        /// <summary>Runs frames until a condition holds or the time is up, and tells which.</summary>
        public bool Await(Func<bool> condition, double seconds = 5)
        {
            double deadline = game.Host.Time.RealNow + seconds;
            while (!condition())
            {
                if (game.Host.Time.RealNow >= deadline)
                    return false;
                game.Step();
            }

            return true;
        }
    }
}
