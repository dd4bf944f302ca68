using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Desktop;

/// <summary>The log of this run. That of the run before is kept beside it, since that is often the one that matters.</summary>
internal sealed class FileLog : ILogger, IDisposable
{
    private readonly FileStream file;
    private readonly LogLevel least;
    private readonly Lock gate = new();

    public FileLog(string path, LogLevel least)
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);

        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        this.least = least;
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= least;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        string time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string line = $"{time} {logLevel,-11} {formatter(state, exception)}\n{(exception is null ? "" : exception + "\n")}";
        try
        {
            lock (gate)
                file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception problem) when (problem is IOException or ObjectDisposedException)
        {
            // A full disk, or a thread that outlasts the game, loses the line and nothing more.
        }
    }

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }
}
