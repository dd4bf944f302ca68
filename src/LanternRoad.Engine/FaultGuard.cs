using Microsoft.Extensions.Logging;

namespace LanternRoad.Engine;

/// <summary>Keeps an exception in one object's code from ending the game.</summary>
public sealed class FaultGuard(ILogger logger, Action<Exception>? onFault)
{
    private readonly HashSet<(Type, string?)> logged = [];

    public void Run<T>(T target, Action<T> action)
        where T : notnull => Run(target, action, static (target, action) => action(target));

    public void Run<T, TArgument>(T target, TArgument argument, Action<T, TArgument> action)
        where T : notnull
    {
        try
        {
            action(target, argument);
        }
        catch (Exception exception)
        {
            Report(exception, target);
        }
    }

    public void Report(Exception exception, object source)
    {
        // A broken frame step throws sixty times a second; the log needs it once.
        if (logged.Add((exception.GetType(), exception.StackTrace)))
            logger.LogError(exception, "{Source} failed", source.ToString());

        onFault?.Invoke(exception);
    }
}
