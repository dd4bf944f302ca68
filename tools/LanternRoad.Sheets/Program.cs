/*
 * Turns the command line into content paths, has a Sheet lay out the matching cells, and saves
 * them as one PNG. The exit code is 2 for a malformed command, 1 when no art matches and 0 once
 * saved.
 */
using LanternRoad.Sheets;

// Draws art as the game draws it, many pictures to a sheet. Run it from the top of the repository.
if (args is not [("lineup" or "poses" or "pictures") and var kind, var file, _, ..])
{
    Console.Error.WriteLine("usage: lineup|pictures FILE.png PATH...  or  poses FILE.png PATH... [@ANIMATION...]");
    return 2;
}

var content = new Content("content");
string extension = kind == "pictures" ? ".svg" : ".puppet";
string[] animations = [.. args.Where(word => word.StartsWith('@')).Select(word => word[1..])];
// A path that names a file is kept; otherwise it is listed as a folder, and matches lose their
// extension.
string[] paths = [.. args[2..].SelectMany(path => content.Has(path + extension)
    ? [path]
    : content.List(path).Where(name => Path.GetExtension(name) == extension).Select(name => name[..^extension.Length]))];
if (paths.Length == 0)
{
    Console.Error.WriteLine($"There is no {extension} file at those paths.");
    return 1;
}

using var sheet = new Sheet(content);
if (kind == "pictures")
    sheet.Fill(paths.Select(sheet.Picture));
else if (kind == "lineup")
    sheet.Fill(paths.Select(sheet.Standing));
else
    sheet.Fill(paths.SelectMany(path => sheet.Poses(path, animations)), columns: Sheet.PosesInARow);

sheet.Save(file);
return 0;
