/*
 * Each showing restarts an endless linear roll, sized by the label's text at that moment.
 */
namespace LanternRoad.Client.UI;

/// <summary>Rolls its label from right to left, again and again.</summary>
public sealed class TextRoller : Component
{
    private const float UnitsPerCharacter = 22;
    private const float UnitsPerSecond = 100;

    private Tween? roll;

    protected override void OnShown()
    {
        // Ten characters start at 220 and travel 440 units in 4.4 seconds.
        float start = (Node.Get<Label>()?.Text.Length ?? 0) * UnitsPerCharacter;
        // A looped tween left running would compete for the same position.
        roll?.Stop();
        Node.Position = Node.Position with { X = start };
        roll = Node.MoveXTo(-start, 2 * start / UnitsPerSecond).Eased(Ease.Linear).Looped();
    }
}
