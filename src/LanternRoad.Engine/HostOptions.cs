using Microsoft.Extensions.Logging;

namespace LanternRoad.Engine;

/// <summary>Everything a host takes from the outside world, so that a test can hand it another world.</summary>
public sealed record HostOptions
{
    public required Content Content { get; init; }
    public required Settings Settings { get; init; }
    public required IDevice Device { get; init; }
    public required ILogger Logger { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();

    /// <summary>When false, art is read only once it is needed, and every scene loads in exactly one frame.</summary>
    public bool PreparesArt { get; init; } = true;

    /// <summary>Told of every exception that the host caught in the game's code.</summary>
    public Action<Exception>? OnFault { get; init; }
}
