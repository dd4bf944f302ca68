/*
 * Builds a Figure from a text file of bones and animations and from the groups of an SVG drawing.
 * Read goes through the lines first, following includes, and then makes a part of each group,
 * adding a bone where none was declared. Lines that add tracks or events apply to the animations
 * selected by an earlier line, so the order of lines matters. Helpers report bad input as a
 * FormatException, which ReadFile turns into an error that names the file and line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LanternRoad.Engine.Puppets;

/// <summary>Reads a <c>.puppet</c> file and its drawing. The format is described in <c>docs/art.md</c>.</summary>
internal sealed partial class FigureReader(Content content, string path)
{
    public const string Extension = ".puppet";

    private readonly Figure figure = new(path);
    private readonly SvgFile drawing = SvgFile.Find(content, path)
        ?? throw new InvalidDataException($"{path}{Extension} has no drawing beside it.");
    private readonly HashSet<string> filesRead = [];
    /// <summary>
    /// The animations that event and track lines add to, as the last "animation", "also" or
    /// "rename" line chose them.
    /// </summary>
    private Animation[] animations = [];
    private bool hasShadows = true;

    public Figure Read()
    {
        ReadFile(path + Extension);
        // This must follow the reading of the lines: JointFor declares missing bones, and a later
        // "bone" line for one of them would fail as a duplicate.
        foreach (var group in drawing.Groups)
        {
            // The shadows are looked up when the art is first made, so a "flat" line counts
            // wherever it stands.
            var art = new Lazy<Art>(() => drawing.Cutout(group, hasShadows));
            figure.Parts.Add(new Part(art, JointFor(BoneOf(group)), (string?)group.Attribute("data-skin")));
        }

        // Checked at the end, since "start" may come before the animation it names.
        if (figure.Opening is var (name, _) && !figure.Animations.ContainsKey(name))
            throw new InvalidDataException($"{path}{Extension} starts with \"{name}\", which it doesn't have.");

        return figure;
    }

    private void ReadFile(string file)
    {
        // Refusing a second reading also stops files that include each other from going round for
        // ever.
        if (!content.Has(file) || !filesRead.Add(file))
            throw new FormatException($"\"{file}\" is missing or included twice.");

        string[] lines = content.ReadText(file).Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                // A "#" starts a comment. Splitting at any white space also drops the carriage
                // return of a Windows line ending.
                ReadLine(lines[i].Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException problem)
            {
                // An error inside an included file is already an InvalidDataException here and
                // passes through unchanged, so it names the innermost file and line.
                throw new InvalidDataException($"{file}, line {i + 1}: {problem.Message}", problem);
            }
        }

        // The selection ends with the file, so after an include a track needs a new selecting
        // line.
        animations = [];
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["include", var file]:
                ReadFile(file);
                break;
            case ["mirror"]:
                figure.IsMirrored = true;
                break;
            case ["flat"]:
                hasShadows = false;
                break;
            case ["start", var name, .. var rest] when rest is [] or ["looping"]:
                figure.Opening = (name, Loops: rest.Length > 0);
                break;
            case ["bone", var name, .. var rest]:
                ReadBone(name, rest);
                break;
            case ["animation", var name, var seconds]:
                animations = [figure.AnimationsByName[name] = new Animation(name, Positive(seconds))];
                break;
            case ["also", .. var names]:
                // A bare "also" selects the animations known so far, not those that come later.
                animations = names is [] ? [.. figure.Animations.Values] : Array.ConvertAll(names, Earlier);
                break;
            case ["rename", var name, var newName]:
                // An animation's name can't be set later, so a copy takes its place under the new
                // name.
                figure.AnimationsByName[newName] = Earlier(name).CopyAs(newName);
                figure.AnimationsByName.Remove(name);
                animations = [figure.Animations[newName]];
                break;
            case ["event", var name, var time] when animations is not []:
                foreach (var animation in animations)
                    ReadEvent(animation, name, Number(time));
                break;
            case [var bone, var channel, _, ..] when animations is not []:
                // Each animation gets its own track, because a swing's period depends on the
                // duration. The pattern demands a third word, so there is at least one key.
                foreach (var animation in animations)
                    animation.Tracks.Add(ReadTrack(JointFor(bone), Named<Channel>(channel), words[2..], animation.Duration));
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', words)}\" means nothing here.");
        }
    }

    private Animation Earlier(string name) =>
        figure.Animations.GetValueOrDefault(name) ?? throw new FormatException($"There is no animation \"{name}\".");

    private void ReadBone(string name, string[] words)
    {
        if (figure.IndexOf(name) >= 0)
            throw new FormatException($"There is a bone \"{name}\" already.");

        // Looking up the parent adds it if only the drawing has it, which keeps parents ahead of
        // their children in the list.
        int parent = words is ["on", var parentName, ..] ? JointFor(parentName) : -1;
        var pivot = words[(parent < 0 ? 0 : 2)..] switch
        {
            [] => parent < 0 ? Vector2.Zero : figure.Joints[parent].Pivot,
            ["at", var x, var y] => new Vector2(Number(x), Number(y)),
            _ => throw new FormatException("A bone reads \"bone NAME [on PARENT] [at X Y]\"."),
        };
        // The drawing wins: "at" and the parent's pivot count only for a bone that has no group.
        figure.Joints.Add(new Joint(name, parent, DrawnPivot(name) ?? pivot));
    }

    private static void ReadEvent(Animation animation, string name, float time)
    {
        if (time < 0 || time > animation.Duration)
            throw new FormatException($"The event \"{name}\" lies outside its animation.");

        // With events at 0.2 and 0.5, another at 0.5 goes in at index 2, so the list stays sorted
        // and ties keep their written order.
        animation.EventList.Insert(animation.EventList.Count(earlier => earlier.Time <= time), (time, name));
    }

    private static Track ReadTrack(int joint, Channel channel, string[] words, float duration)
    {
        if (words is not ["swing", var from, var to, .. var options])
            return new KeyedTrack(joint, channel, ReadKeys(words));

        var (times, lag) = options switch
        {
            [] => ("1", "0"),
            ["times", var count] => (count, "0"),
            ["lag", var part] => ("1", part),
            ["times", var count, "lag", var part] => (count, part),
            _ => throw new FormatException("A swing reads \"swing FROM TO [times N] [lag PART]\"."),
        };
        // In an animation of 2 seconds, "times 4" gives a period of 0.5 seconds.
        return new SwingTrack(joint, channel, Number(from), Number(to), duration / Positive(times), Number(lag));
    }

    private static Keyframe[] ReadKeys(string[] words)
    {
        var keys = words.Select(word => word.Split(':') switch
        {
            [var value] => new Keyframe(0, Number(value), Ease.Linear),
            [var time, var value] => new Keyframe(Number(time), Number(value), Ease.InOutSine),
            [var time, var value, var ease] => new Keyframe(Number(time), Number(value), Named<Ease>(ease)),
            _ => throw new FormatException("A key reads \"TIME:VALUE[:EASE]\"."),
        }).ToArray();
        // Equal times are allowed and make a jump: with 0.5:10 and then 0.5:20, the value at 0.5
        // is 20.
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)
            ? keys
            : throw new FormatException("The keys are out of order.");
    }

    /// <summary>A group of the drawing that no line has declared is a bone of its own, with no parent.</summary>
    private int JointFor(string bone)
    {
        if (figure.IndexOf(bone) < 0)
            figure.Joints.Add(new Joint(bone, -1, DrawnPivot(bone) ?? throw new FormatException($"There is no bone \"{bone}\".")));

        return figure.IndexOf(bone);
    }

    private Vector2? DrawnPivot(string bone)
    {
        // False sorts before true, so a group whose own id is the bone's name is preferred to one
        // that only refers to it by data-bone.
        var group = drawing.Groups.Where(group => BoneOf(group) == bone).MinBy(group => (string?)group.Attribute("id") != bone);
        if (group is null)
            return null;

        var match = LeadingTranslation().Match((string?)group.Attribute("transform") ?? "");
        return SvgFile.Numbers(match.Groups[1].Value) is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;
    }

    private static string BoneOf(XElement group) => (string?)(group.Attribute("data-bone") ?? group.Attribute("id")) ?? "";

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static float Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new FormatException($"{word} must be above 0.");

    /// <summary>
    /// Enum.TryParse accepts numbers too, so IsDefined turns away one that stands for no member,
    /// such as 99 for a channel.
    /// </summary>
    private static T Named<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"\"{word}\" is no {typeof(T).Name}.");

    [GeneratedRegex(@"^\s*translate\(([^)]*)\)")]
    private static partial Regex LeadingTranslation();
}
