using Microsoft.Extensions.Logging;

namespace LanternRoad.Server;

/// <summary>Everything the server takes from the outside world, so that a test can hand it another world.</summary>
public sealed record ServerOptions
{
    /// <summary>Where the save and its copy lie. Only one server at a time may use the folder.</summary>
    public required string SaveFolder { get; init; }

    public required ILogger Logger { get; init; }

    /// <summary>0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>The protocol's version. A client with a lower one asks its player to update.</summary>
    public int Version { get; init; } = 201;

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();

    /// <summary>Told of every exception, other than a refusal, that ended a command.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>
    /// A stand-in for a disk that takes no more: while it says so, every commit that would write fails and SQLite undoes
    /// it, as on a full disk. Reads go on. Left out, only the real disk decides.
    /// </summary>
    public Func<bool>? IsDiskFull { get; init; }
}
