namespace LanternRoad.Client.Battle;

public sealed partial class SpeechManager
{
    private enum Flow
    {
        Next, // the usual wait for the frame's end, then the next line
        Jump, // straight on at the line that the run now points to
        End,
        Fail,
    }

    private bool IsSkipped => status == SpeechStatus.SKIPPED;

    private IEnumerable<Wait> Run(SpeechScript script)
    {
        var run = new ScriptRun(script.Lines);
        status = SpeechStatus.PLAYING;
        int linesSinceWait = 0;
        while (run.Index < run.Lines.Count)
        {
            while (GameManager.PausedGame)
            {
                linesSinceWait = 0;
                yield return Wait.NextFrame;
            }

            // The language lets a loop go round without waiting. More lines than the script holds without a wait can
            // only be such a loop, and it gives the game its frame before it goes on.
            if (++linesSinceWait > run.Lines.Count)
            {
                linesSinceWait = 0;
                yield return Wait.NextFrame;
            }

            var (flow, waits) = Carry(run);
            foreach (var wait in waits)
            {
                linesSinceWait = 0;
                yield return wait;
            }

            switch (flow)
            {
                case Flow.Fail:
                    Log.Warning($"{script.Name} line {run.Index + 1} \"{run.Lines[run.Index]}\": {run.Failure}");
                    yield break;
                case Flow.End:
                    status = SpeechStatus.STOP;
                    yield break;
                case Flow.Jump:
                    continue;
            }

            if (!IsSkipped)
            {
                linesSinceWait = 0;
                yield return Wait.EndOfFrame;
            }

            run.Index++;
        }

        status = SpeechStatus.STOP;
    }

    /// <summary>Where a run has got to.</summary>
    private sealed class ScriptRun(IReadOnlyList<string> lines)
    {
        public IReadOnlyList<string> Lines { get; } = lines;

        /// <summary>The line being carried out; line 1 is 0.</summary>
        public int Index { get; set; }

        /// <summary>What went wrong with the line, once it has failed.</summary>
        public string Failure { get; set; } = "";
    }
}
