/*
 * Carries out single script lines for Run, which passes in its ScriptRun and gets back a Flow and
 * the waits to go through. Carry splits a line into a word and its argument, then acts at once or
 * hands the longer commands to a method of their own. A command that fails leaves its reason in
 * run.Failure and answers Flow.Fail, whereupon Run logs the reason and ends. Only jumps set
 * run.Index here; after Flow.Next, Run itself steps on.
 */
using System.Globalization;

namespace LanternRoad.Client.Battle;

public sealed partial class SpeechManager
{
    private const string On = "ON";
    private const string EndIf = "ENDIF";

    private static readonly (Flow, IEnumerable<Wait>) Done = (Flow.Next, []);

    /// <summary>Carries out the run's current line. Its waits, if any, run only after the line has passed its checks.</summary>
    private (Flow Flow, IEnumerable<Wait> Waits) Carry(ScriptRun run)
    {
        var (word, argument) = SpeechScript.Split(run.Lines[run.Index]);
        // No argument gives an empty array, but an empty argument gives one empty string, so a
        // length of 0 means that the argument is missing.
        string[] values = argument?.Split(',') ?? [];
        switch (word)
        {
            case "DISABLED":
                AllStop();
                return Done;
            case "ENABLED":
                AllPlay();
                return Done;
            // The guard does work of its own: when it fails it writes run.Failure, and the switch
            // falls through to the shared case near the end.
            case "FACE" when Needs(run, argument, Face, "a face"):
                Face!.Active = argument == On;
                return Done;
            case "EMOTION" when Needs(run, argument, Face?.GetBelow<Puppet>(), "a face with a puppet"):
                Face!.GetBelow<Puppet>()!.Play(argument!, loop: true);
                return Done;
            // Cases are tried in order, so the skipped form has to stand first; a skipped delay
            // doesn't even have its number read.
            case "DELAY" when IsSkipped:
                return Done;
            case "DELAY" when Number(run, argument, out float seconds):
                return (Flow.Next, [Wait.Seconds(seconds * SpeechScale)]);
            case "TEXT" when Needs(run, argument, TextPanel?.GetBelow<Label>(), "a text panel with a label"):
                return (Flow.Next, Narrate(TextOf(argument!)));
            case "MOVETO" when IsSkipped:
                return Done;
            case "MOVETO":
                return MoveTo(run, values);
            case "SPEECH" when IsSkipped:
                return Done;
            case "SPEECH":
                return Speak(run, values);
            case "FLIP":
                return Flip(run, values);
            case "SHOW":
                _ = Lookup(argument ?? "");
                return Done;
            case "FOLLOW" when argument is not null:
                Camera2DFollow.Instance?.Enabled = argument == On;
                return Done;
            case "RANDOM" when Whole(run, argument, out int count):
                if (count < 0)
                    return Fail(run, "a count of none or more");

                Rand = Host.Random.Next(count);
                return Done;
            case "IF":
                return If(run, values);
            case "REPEAT" when Whole(run, argument, out int line):
                if (line < 1)
                    return Fail(run, "a line from 1 on");

                // Script lines count from 1 and Index from 0, so REPEAT with 1 goes to index 0.
                // Flow.Jump keeps Run from adding one to it.
                run.Index = line - 1;
                return (Flow.Jump, []);
            case "STARTGAME":
                GameManager.StartGame = true;
                return (Flow.End, []);
            case "END":
                return (Flow.End, []);
            case "FACE" or "EMOTION" or "DELAY" or "TEXT" or "FOLLOW" or "RANDOM" or "REPEAT":
                // Its guard above has said what is wrong, unless what is missing is the argument itself.
                run.Failure = run.Failure is "" ? "expected an argument" : run.Failure;
                return (Flow.Fail, []);
            default:
                // LOAD, BUILD, ENDIF, empty lines and every word the language doesn't know.
                return Done;
        }
    }

    private (Flow, IEnumerable<Wait>) MoveTo(ScriptRun run, string[] values)
    {
        if (values.Length < 2)
            return values.Length == 0 ? Fail(run, "a name") : Fail(run, "an animation");

        // Something that isn't there now may have gone on purpose; the scene carries on without it.
        if (Lookup(values[0]) is not { } walker)
            return Done;

        // What follows the name and the animation is x, y, z, seconds and speed. All of it is read
        // before anything changes, so a bad number leaves the walker as it was.
        // "hero,walk,1,0,0,2" moves it in 2 seconds and leaves the speed alone; with fewer than
        // four numbers only the animation plays.
        float[] numbers = new float[values.Length - 2];
        for (int i = 0; i < numbers.Length; i++)
        {
            if (!Number(run, values[i + 2], out numbers[i]))
                return (Flow.Fail, []);
        }

        var puppet = walker.GetBelow<Puppet>();
        puppet?.Play(values[1], loop: true);
        if (numbers is [var x, var y, var z, var seconds, ..])
            walker.MoveInWorldTo(new Vector3(x, y, z), seconds);
        if (numbers is [_, _, _, _, var speed])
            puppet?.TimeScale = speed;

        return Done;
    }

    private (Flow, IEnumerable<Wait>) Flip(ScriptRun run, string[] values)
    {
        if (values.Length < 2)
            return Fail(run, "a name and ON or OFF");
        // Unlike MOVETO, a missing object ends the run here.
        if (Lookup(values[0]) is not { } flipped)
            return Fail(run, $"no \"{values[0]}\" in the scene");

        // Sets the scale outright instead of negating it, so a second ON doesn't turn the object
        // back.
        flipped.Scale = new Vector2(values[1] == On ? -1 : 1, 1);
        return Done;
    }

    private (Flow, IEnumerable<Wait>) If(ScriptRun run, string[] values)
    {
        if (values is [])
            return Fail(run, "a condition");

        // True enters the block, false skips it, and null fails the run with the reason already
        // noted. "DISABLED" must come before the general pair, which would take it for an
        // animation's name.
        bool? holds = values switch
        {
            [var drawn] => Whole(run, drawn, out int number) ? Rand == number : null,
            [Me, "DISABLED"] => IsOutOfPlay(run),
            [Me, var animation] => skAnim is null ? NotYet(run) : skAnim.Current is { } playing && playing.Name == animation,
            _ => false,
        };
        if (holds is null)
            return (Flow.Fail, []);
        if (holds.Value)
            return Done;

        for (int i = run.Index + 1; i < run.Lines.Count; i++)
        {
            if (run.Lines[i].Contains(EndIf, StringComparison.Ordinal))
            {
                // Lands on the ENDIF line itself, which does nothing when carried out. The first
                // such line ends the skip, even if another IF stands in between.
                run.Index = i;
                return (Flow.Jump, []);
            }
        }

        return Fail(run, $"no {EndIf} after it");
    }

    /// <summary>Whether the unit below has been switched off or is out of view; null when there is no unit.</summary>
    private bool? IsOutOfPlay(ScriptRun run)
    {
        // Without a parent the answer is a plain false, not a failure, so the script goes on after
        // the block.
        if (Node.Parent is null)
            return false;
        if (Node.Find(UnitTemplates.BodyName)?.Get<BaseControl>() is not { } unit)
        {
            run.Failure = $"no unit on \"{UnitTemplates.BodyName}\"";
            return null;
        }

        return !unit.Enabled || !isRender;
    }

    private static bool? NotYet(ScriptRun run)
    {
        run.Failure = "the object has not had its first frame, so its puppet is not known";
        return null;
    }

    private static (Flow, IEnumerable<Wait>) Fail(ScriptRun run, string expected)
    {
        // "a name" becomes "expected a name", while "no ENDIF after it" stands as it is; the first
        // words of the text decide which.
        run.Failure = expected.StartsWith("no ", StringComparison.Ordinal) ? expected : $"expected {expected}";
        return (Flow.Fail, []);
    }

    /// <summary>
    /// Once this is true, the case may use both the argument and the thing without a null check. A
    /// missing argument is reported ahead of a missing thing.
    /// </summary>
    private static bool Needs(ScriptRun run, string? argument, object? thing, string what)
    {
        if (argument is null)
            run.Failure = "expected an argument";
        else if (thing is null)
            run.Failure = $"expected {what}";

        return argument is not null && thing is not null;
    }

    private static bool Number(ScriptRun run, string? text, out float number)
    {
        // The invariant culture reads "0.5" alike under every system language. Null doesn't throw;
        // it fails like any other text that isn't a number.
        bool parses = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
        if (!parses)
            run.Failure = $"expected a number, not \"{text}\"";

        return parses;
    }

    private static bool Whole(ScriptRun run, string? text, out int number)
    {
        // "1.5" is refused but "-1" passes, so callers check the range themselves.
        bool parses = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
        if (!parses)
            run.Failure = $"expected a whole number, not \"{text}\"";

        return parses;
    }
}
