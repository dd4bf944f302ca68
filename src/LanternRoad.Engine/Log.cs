/*
 * Sends messages of four levels through one method to the logger of the current host.
 */
using Microsoft.Extensions.Logging;

namespace LanternRoad.Engine;

/// <summary>The log of the current host.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The message is an argument and not the template, so braces in it aren't read as
    /// placeholders.
    /// </summary>
    private static void Write(LogLevel level, string message) => Host.Current.Logger.Log(level, "{Message}", message);
}
