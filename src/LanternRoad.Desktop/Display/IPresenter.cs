namespace LanternRoad.Desktop.Display;

internal enum RendererChoice
{
    Auto,
    Gpu,
    Cpu,
}

/// <summary>A way of getting the host's picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    string Description { get; }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    bool WaitsForDisplay { get; }

    void Present(Host host);
}
