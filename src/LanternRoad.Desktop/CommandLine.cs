using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using LanternRoad.Client.Data;
using LanternRoad.Desktop.Display;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Desktop;

/// <param name="Language">Null keeps the stored one.</param>
/// <param name="Server">Null starts the bundled one.</param>
/// <param name="Preview">Opens the preview scene instead of the game, and starts no server.</param>
internal sealed record LaunchOptions(
    string Profile, LogLevel LogLevel, Common.Language? Language, RendererChoice Renderer, DnsEndPoint? Server,
    bool Preview = false);

internal sealed record ServeOptions(string Profile, LogLevel LogLevel, int Port);

internal static class CommandLine
{
    private const int DefaultPort = 7420;

    public static int Run(string[] args, Action<LaunchOptions> play, Action<ServeOptions> serve)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder for settings, log and saves",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
            Recursive = true,
        };
        var verbose = new Option<bool>("--verbose") { Description = "Write debug lines to the log too", Recursive = true };
        var language =
            new Option<string>("--lang") { Description = "The language to play in, from now on" }.AcceptOnlyFromAmong("en", "ko");
        var renderer = new Option<string>("--renderer") { Description = "What draws the game", DefaultValueFactory = _ => "auto" }
            .AcceptOnlyFromAmong("auto", "gpu", "cpu");
        var server = new Option<DnsEndPoint?>("--server")
        {
            Description = "Play on another server, and start none",
            HelpName = "HOST:PORT",
            CustomParser = ReadAddress,
        };
        var preview = new Option<bool>("--preview") { Description = "Look at one hero at a time, outside the game and with no server" };
        var port = new Option<ushort>("--port")
        {
            Description = "The port to listen on; 0 takes a free one",
            HelpName = "N",
            DefaultValueFactory = _ => DefaultPort,
        };

        var serveCommand = new Command("serve", "Run the server alone, for clients on this machine") { port };
        serveCommand.SetAction(line => serve(new ServeOptions(line.GetRequiredValue(profile), Level(line), line.GetValue(port))));

        var command = new RootCommand("Lantern Road, an idle role-playing game")
        {
            profile, language, renderer, server, preview, verbose, serveCommand,
        };
        command.SetAction(line => play(new LaunchOptions(
            line.GetRequiredValue(profile),
            Level(line),
            line.GetValue(language) switch { "en" => Common.Language.English, "ko" => Common.Language.Korean, _ => null },
            Enum.Parse<RendererChoice>(line.GetRequiredValue(renderer), ignoreCase: true),
            line.GetValue(server),
            line.GetValue(preview))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
            throw new LaunchException($"{first.Message.ReplaceLineEndings(" ").Replace("\t", "")} (see --help)");

        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        LogLevel Level(ParseResult line) => line.GetValue(verbose) ? LogLevel.Debug : LogLevel.Information;
    }

    private static DnsEndPoint? ReadAddress(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (Uri.TryCreate($"tcp://{text}", UriKind.Absolute, out var uri) && uri is { Port: > 0, PathAndQuery: "/" })
            return new DnsEndPoint(uri.IdnHost, uri.Port);

        argument.AddError($"'{text}' is not HOST:PORT.");
        return null;
    }
}
