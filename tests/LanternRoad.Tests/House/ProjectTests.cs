/*
 * Holds the source tree to a fixed table of which project may depend on which. The rule is checked
 * twice: in the project files, through their ProjectReference entries, and in the C# text, through
 * the project names and namespaces found by regular expressions. A further test looks for the
 * window library among the package references. All of it reads files from the repository, so no
 * project of src has to be loaded.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LanternRoad.Tests.House;

// The projects of src depend on each other only as the drawing in docs/architecture.md shows.
public sealed partial class ProjectTests
{
    /// <summary>
    /// Keys are folder names under src. Each list must be in sorted order, because References sorts
    /// what it finds and the comparison heeds order.
    /// </summary>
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
        // A folder directly under src needs a project file of the same name, or loading it throws.
        var found = Directory.EnumerateDirectories(Repository.PathOf("src"))
            .Select(folder => new DirectoryInfo(folder).Name)
            .ToDictionary(name => name, name => References(Repository.PathOf($"src/{name}/{name}.csproj")));

        // Comparing the names first catches a project missing from either side, and makes the
        // lookup by key below certain to succeed.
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

    // The compiler's references say what a project may use; a using, a namespace or a full name says what it does use.
    [Fact]
    public void Each_project_names_only_itself_and_what_it_references()
    {
        // Files under obj are skipped, since the build generates them.
        var strays = Drawing
            .SelectMany(project => Directory.EnumerateFiles(Repository.PathOf($"src/{project.Key}"), "*.cs", SearchOption.AllDirectories)
                .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
                .SelectMany(file => Strays(project.Key, project.Value, file)))
            .ToList();

        Assert.Empty(strays);
    }

    private static IEnumerable<string> Strays(string project, string[] references, string file)
    {
        string text = File.ReadAllText(file);
        // Matches are plain text, so names in comments and strings count too. Only the first two
        // parts are taken: LanternRoad.Data.GT counts as LanternRoad.Data.
        foreach (Match name in ProjectName().Matches(text))
        {
            string named = name.Value;
            if (named != project && !references.Contains(named))
                yield return $"{Path.GetRelativePath(Repository.PathOf("src"), file)} names {named}";
        }

        // This is stricter than the loop above: a file may name a project it references, but may
        // not declare a namespace of it.
        foreach (Match space in Namespace().Matches(text))
        {
            if (space.Groups[1].Value != project)
                yield return $"{Path.GetRelativePath(Repository.PathOf("src"), file)} lies in {space.Groups[1].Value}";
        }
    }

    [GeneratedRegex(@"\bLanternRoad\.[A-Z][A-Za-z]*\b")]
    private static partial Regex ProjectName();

    /// <summary>
    /// Multiline lets ^ match at each line's start, so a namespace below the usings is found. For
    /// LanternRoad.Client.Net the group holds LanternRoad.Client.
    /// </summary>
    [GeneratedRegex(@"^namespace (LanternRoad\.[A-Z][A-Za-z]*)", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    /// <summary>
    /// Reduces each reference's path to its bare project name, the form that the table uses.
    /// </summary>
    private static string[] References(string project) =>
    [
        .. XDocument.Load(project).Descendants("ProjectReference")
            .Select(reference => Path.GetFileNameWithoutExtension(reference.Attribute("Include")!.Value))
            .Order(),
    ];
}
