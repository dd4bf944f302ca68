using LanternRoad.Desktop;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"lanternroad: {refusal.Message}");
    return 1;
}
