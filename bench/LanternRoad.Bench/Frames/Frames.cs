namespace LanternRoad.Bench;

/// <summary>
/// Every figure of a frame, a screen, a launch, memory and the server. <c>--only N</c> picks one group: 1 the fight in memory,
/// 2 opening screens, 3 the published game in a window, 4 a long game on the fake clock (<c>--hours</c>), 5 server replies.
/// </summary>
internal static class Frames
{
    public static void Measure(BenchOptions options)
    {
        long only = options["only", 0];
        var figures = new Figures();
        Action<BenchOptions, Figures>[] groups =
            [FightFrames.Measure, ScreenOpening.Measure, WindowRun.Measure, LongGame.Measure, ServerReplies.Measure];
        for (int group = 1; group <= groups.Length; group++)
        {
            if (only == 0 || only == group)
                groups[group - 1](options, figures);
        }

        figures.Print();
    }
}
