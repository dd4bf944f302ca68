/*
 * Resolves paths against the checkout's root, found once by climbing from the test binaries'
 * folder to the nearest one holding LanternRoad.slnx.
 */
namespace LanternRoad.Testing;

/// <summary>The checkout that the tests were built in.</summary>
public static class Repository
{
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(string path) => Path.Combine(Root, path);

    /// <summary>
    /// At the drive's root Parent is null, which ends the climb with the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "LanternRoad.slnx"))
            ? folder.FullName
            : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository."));
}
