/*
 * Rewrites the derived tables in the given folder, which must already hold the hand-written ones
 * they are read from.
 */
using LanternRoad.Curves;

if (args is not [string folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/LanternRoad.Curves -- content/GameData");
    return 2;
}

// Make builds all the texts before the first write, so a failure there leaves the folder as it
// was.
foreach (var (file, text) in CurveTables.Make(folder))
{
    File.WriteAllText(Path.Combine(folder, file), text);
    Console.WriteLine($"Wrote {file}");
}

return 0;
