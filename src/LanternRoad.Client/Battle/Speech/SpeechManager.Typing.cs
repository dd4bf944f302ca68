using System.Text;

namespace LanternRoad.Client.Battle;

public sealed partial class SpeechManager
{
    private const char Pause = '^';
    private const float PanelSeconds = 0.5f, PauseSeconds = 0.5f, LeadInSeconds = 0.5f;

    // Without its own speed, a line shown at once stays this long for each of its characters.
    private const float SecondsPerCharacter = 0.2f;

    // The bubble that this script has up, on its own speaker or another.
    private Node? speaking;

    private (Flow, IEnumerable<Wait>) Speak(ScriptRun run, string[] values)
    {
        if (values.Length < 2)
            return Fail(run, "a speaker and a text");

        var speaker = values[0] == Me ? Node : Lookup(values[0]);
        if (speaker is null)
            return Fail(run, $"no \"{values[0]}\" in the scene");
        if (speaker.Find(BubblePath) is not { } bubble || bubble.GetBelow<Label>() is not { } label)
            return Fail(run, $"no {BubblePath} with a label on \"{values[0]}\"");

        float? speed = null;
        if (values.Length == 3)
        {
            if (!Number(run, values[2], out float given))
                return (Flow.Fail, []);

            speed = SpeechSpeed = given;
        }

        // A line with nothing to say shows no bubble.
        string text = TextOf(values[1]);
        if (text.Trim().Length == 0)
            return Done;

        // The bubble shows up with the first character, never empty.
        PutBubbleAway();
        ScriptedSpeaker.Reserve(label, text);
        return (Flow.Next, speed == 0 ? SayAtOnce(bubble, label, text) : TypeOut(bubble, label, text));
    }

    private IEnumerable<Wait> SayAtOnce(Node bubble, Label label, string text)
    {
        label.Text = text;
        ShowBubble(bubble);
        yield return Wait.Seconds(text.Length * SecondsPerCharacter * SpeechScale);
        PutBubbleAway();
    }

    // A skip pressed while a bubble is being typed doesn't hurry it.
    private IEnumerable<Wait> TypeOut(Node bubble, Label label, string text)
    {
        yield return Wait.Seconds(LeadInSeconds * SpeechScale);
        for (int k = 0; k < text.Length; k++)
        {
            label.Text = text[..(k + 1)];
            ShowBubble(bubble);
            if (text[k] == ' ')
                yield return Wait.Seconds(SpeechSpeed);

            yield return Wait.Seconds(SpeechSpeed * SpeechScale);
        }

        yield return Wait.Seconds(SpeechScale);
        PutBubbleAway();
    }

    private void ShowBubble(Node bubble) => (speaking = bubble).Active = true;

    // Also when the speaker is hidden in the middle of a line, whose run ends there: a bubble left up would keep its
    // half line, or none, until the next.
    private void PutBubbleAway()
    {
        speaking?.Active = false;
        speaking = null;
    }

    /// <summary>Types a narration into the text panel; a "^" in it is a pause, and is not shown.</summary>
    private IEnumerable<Wait> Narrate(string text)
    {
        var panel = TextPanel!;
        var label = panel.GetBelow<Label>()!;
        (panel.Active, label.Text) = (true, "");
        if (!IsSkipped)
        {
            panel.ScaleTo(1, PanelSeconds).Eased(Ease.OutCirc);
            yield return Wait.Seconds(PanelSeconds * SpeechScale);
        }

        var typed = new StringBuilder(text);
        for (int k = 0; k < typed.Length; k++)
        {
            if (typed[k] == Pause)
            {
                if (!IsSkipped)
                    yield return Wait.Seconds(PauseSeconds * SpeechScale);

                // The character after the pause comes with the one after it.
                typed.Remove(k, 1);
                continue;
            }

            label.Text = typed.ToString(0, k + 1);
            if (!IsSkipped)
                yield return Wait.Seconds(SpeechSpeed * SpeechScale);
            if (!IsSkipped && typed[k] == ' ')
                yield return Wait.Seconds(SpeechSpeed * SpeechScale);
        }

        // A pause just before the last character would otherwise leave that character unshown.
        label.Text = typed.ToString();
        if (IsSkipped)
        {
            panel.Active = false;
            yield break;
        }

        yield return Wait.Seconds(SpeechScale);
        panel.ScaleTo(0, PanelSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(PanelSeconds * SpeechScale);
    }
}
