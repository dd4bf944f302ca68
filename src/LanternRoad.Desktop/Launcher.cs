using LanternRoad.Client;
using LanternRoad.Client.Data;
using LanternRoad.Desktop.Display;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Desktop;

/// <summary>Puts the program together: profile, window, host, game, sound.</summary>
internal static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        using var profile = Profile.Open(options.Profile, options.Verbose ? LogLevel.Debug : LogLevel.Information);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            profile.Log.LogCritical(crash.ExceptionObject as Exception, "The game crashed");

        var content = OpenContent();
        var deployment = Deployment.Read(content);

        // The first picture read costs a good part of the start, so that happens while the window opens.
        var icon = Task.Run(() => content.Get<Art>(Game.Icon));
        using var window = new GameWindow(Game.Title, options.Renderer, profile.Log);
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

        Game.Start(host, deployment);
        window.SetIcon(icon.Result);
        window.Show();
        new GameLoop(host, window).Run();
    }

    private static Content OpenContent() => Directory.Exists(Content.ShippedFolder)
        ? new Content(Content.ShippedFolder)
        : throw new LaunchException($"The game's files are missing from {Content.ShippedFolder}.");
}
