/*
 * Turns a refused launch into one line on standard error and exit code 1.
 */
using LanternRoad.Desktop;

try
{
    return CommandLine.Run(args, Launcher.Play, Launcher.Serve);
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"lanternroad: {refusal.Message}");
    return 1;
}
