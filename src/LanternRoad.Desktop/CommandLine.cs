using System.CommandLine;
using LanternRoad.Client.Data;
using LanternRoad.Desktop.Display;

namespace LanternRoad.Desktop;

/// <param name="Language">Null keeps the stored one.</param>
internal sealed record LaunchOptions(string Profile, Common.Language? Language, RendererChoice Renderer, bool Verbose);

internal static class CommandLine
{
    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder for settings, log and saves",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
        };
        var language =
            new Option<string>("--lang") { Description = "The language to play in, from now on" }.AcceptOnlyFromAmong("en", "ko");
        var renderer = new Option<string>("--renderer") { Description = "What draws the game", DefaultValueFactory = _ => "auto" }
            .AcceptOnlyFromAmong("auto", "gpu", "cpu");
        var verbose = new Option<bool>("--verbose") { Description = "Write debug lines to the log too" };

        var command = new RootCommand("Lantern Road, an idle role-playing game") { profile, language, renderer, verbose };
        command.SetAction(line => play(new LaunchOptions(
            line.GetRequiredValue(profile),
            line.GetValue(language) switch { "en" => Common.Language.English, "ko" => Common.Language.Korean, _ => null },
            Enum.Parse<RendererChoice>(line.GetRequiredValue(renderer), ignoreCase: true),
            line.GetValue(verbose))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
            throw new LaunchException($"{first.Message.ReplaceLineEndings(" ").Replace("\t", "")} (see --help)");

        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
