using LanternRoad.Data.Loading;
using Microsoft.Extensions.Logging;

namespace LanternRoad.Data;

/// <summary>Fills the tables of the process from the files that ship beside the program.</summary>
public static class LoadData
{
    public const string AppFolder_Json = "GameData";

    private static readonly Lock Gate = new();
    private static volatile bool loaded;

    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content", AppFolder_Json);

    public static bool Loaded => loaded;

    /// <summary>Any thread may call this, and must before it reads a table. Only the first call reads the files.</summary>
    public static void Load(ILogger log)
    {
        lock (Gate)
        {
            if (!loaded)
                TableSet.Shared.ReadFolder(ShippedFolder, log);

            loaded = true;
        }
    }
}
