using System.Xml.Linq;

namespace LanternRoad.Tests.House;

// The projects of src depend on each other only as the drawing in docs/architecture.md shows.
public sealed class ProjectTests
{
    private static readonly Dictionary<string, string[]> Drawing = new()
    {
        ["LanternRoad.Engine"] = [],
        ["LanternRoad.Data"] = [],
        ["LanternRoad.Client"] = ["LanternRoad.Data", "LanternRoad.Engine"],
        ["LanternRoad.Server"] = ["LanternRoad.Data"],
        ["LanternRoad.Desktop"] = ["LanternRoad.Client", "LanternRoad.Server"],
    };

    [Fact]
    public void Each_project_references_only_what_the_drawing_shows()
    {
        var found = Directory.EnumerateDirectories(Repository.PathOf("src"))
            .Select(folder => new DirectoryInfo(folder).Name)
            .ToDictionary(name => name, name => References(Repository.PathOf($"src/{name}/{name}.csproj")));

        Assert.Equal(Drawing.Keys.Order(), found.Keys.Order());
        Assert.All(Drawing, project => Assert.Equal(project.Value, found[project.Key]));
    }

    [Fact]
    public void Only_the_desktop_knows_the_window_library()
    {
        var knowing = Directory.EnumerateFiles(Repository.PathOf("src"), "*.csproj", SearchOption.AllDirectories)
            .Where(project => XDocument.Load(project).Descendants("PackageReference")
                .Any(package => package.Attribute("Include")?.Value.Contains("SDL", StringComparison.OrdinalIgnoreCase) == true))
            .Select(Path.GetFileNameWithoutExtension);

        Assert.Equal(["LanternRoad.Desktop"], knowing);
    }

    private static string[] References(string project) =>
    [
        .. XDocument.Load(project).Descendants("ProjectReference")
            .Select(reference => Path.GetFileNameWithoutExtension(reference.Attribute("Include")!.Value))
            .Order(),
    ];
}
