using LanternRoad.Client;
using LanternRoad.Client.Data;
using LanternRoad.Desktop.Display;
using LanternRoad.Desktop.StandIns;

namespace LanternRoad.Desktop;

/// <summary>Puts the program together: profile, server, window, host, game, sound.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        NativeHeap.Limit();
        if (options.Preview)
        {
            Preview(options);
            return;
        }

        using var profile = Profile.Open(options.Profile, "lanternroad", options.LogLevel);
        var content = OpenContent();

        // The first picture read costs a good part of the start, so that happens while the server and the window open.
        var icon = Task.Run(() => content.Get<Art>(Game.Icon));
        var game = Deployment.Read(content) with { Publisher = new LocalPublisher(MemberId.ReadOrCreate(profile.MemberIdPath)) };

        // Only once there is a window: the news of a damaged save is told once, and needs somewhere to show.
        using var window = new GameWindow(Game.Title, options.Renderer, profile.Log);
        using var server = options.Server is null ? new BundledServer(profile) : null;
        var address = options.Server ?? new(server!.Address.Address.ToString(), server.Address.Port);

        Run(options, profile, content, window, icon, host =>
            Game.Start(host, game with { Edit_IP = address.Host, EditPort = address.Port, SaveNotice = server?.SaveNotice }));
    }

    public static void Serve(ServeOptions options)
    {
        using var profile = Profile.Open(options.Profile, "server", options.LogLevel);
        OpenContent();
        using var signals = new EndSignals();
        using var server = new BundledServer(profile, options.Port);
        if (GD.Language.Get(server.SaveNotice) is { } notice)
            Console.Error.WriteLine($"{notice.English}\n{notice.Korean}".Replace(@"\n", " "));

        Console.WriteLine($"listening on {server.Address}");
        signals.Wait();
    }

    /// <summary>The preview scene, with a log and a lock of its own, so that it can run beside a game; it starts no server.</summary>
    private static void Preview(LaunchOptions options)
    {
        using var profile = Profile.Open(options.Profile, "preview", options.LogLevel);
        var content = OpenContent();
        var icon = Task.Run(() => content.Get<Art>(Game.Icon));
        using var window = new GameWindow(Game.Title, options.Renderer, profile.Log);
        Run(options, profile, content, window, icon, Game.StartPreview);
    }

    private static void Run(
        LaunchOptions options, Profile profile, Content content, GameWindow window, Task<Art> icon, Action<Host> start)
    {
        using var host = new Host(new HostOptions
        {
            Content = content,
            Settings = new Settings(profile.SettingsPath, profile.Log),
            Device = window,
            Logger = profile.Log,
        });
        using var speakers = Speakers.TryOpen(host.Audio, profile.Log);

        if (options.Language is { } language)
            host.Settings.SetInt(Common.LanguageSetting, (int)language);

        start(host);
        window.SetIcon(icon.Result);
        window.Show();
        new GameLoop(host, window).Run();
    }

    private static Content OpenContent() => Directory.Exists(Content.ShippedFolder)
        ? new Content(Content.ShippedFolder)
        : throw new LaunchException($"The game's files are missing from {Content.ShippedFolder}.");
}
