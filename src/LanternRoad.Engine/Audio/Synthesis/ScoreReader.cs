/*
 * Turns the text of a score into timed notes in one pass from top to bottom. Read hands the words
 * of each line to ReadLine, which sets up an instrument, opens a section, adds bars to the open
 * one, or plays sections by copying their notes onto the end of the piece so far. A name must
 * therefore be defined above the line that uses it. Mistakes are thrown as FormatException
 * wherever they are found, and Read adds the place.
 */
using System.Globalization;
using Section = System.Collections.Generic.Dictionary<string, LanternRoad.Engine.Audio.Synthesis.Line>;

namespace LanternRoad.Engine.Audio.Synthesis;

/// <summary>Reads the format of <c>docs/sound.md</c>.</summary>
internal sealed class ScoreReader
{
    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Note> notes = [];
    /// <summary>
    /// Bars go here until a "section" line replaces it. The first one is never put in the
    /// dictionary of sections, so Finish can play a file that has none.
    /// </summary>
    private Section section = [];
    private float tempo = 60;
    private int beatsPerBar = 4;
    private float room;
    /// <summary>
    /// The next passage starts at this many times BarTime.
    /// </summary>
    private int barsPlayed;

    private double BeatTime => 60.0 / tempo;
    /// <summary>
    /// At a tempo of 120 with 4 beats, a beat lasts 0.5 s and a bar 2 s.
    /// </summary>
    private double BarTime => beatsPerBar * BeatTime;

    /// <exception cref="InvalidDataException">The text has a mistake; the message names the file and the line.</exception>
    public static Score Read(string file, string text)
    {
        var reader = new ScoreReader();
        int number = 0;
        try
        {
            // Blank lines at the end are dropped, so a mistake that Finish finds is reported at
            // the last line with anything on it.
            foreach (string line in text.TrimEnd().Split('\n'))
            {
                number++;
                // Only a word that begins with # opens a comment; a # further on in a word is
                // kept.
                reader.ReadLine([.. Words(line).TakeWhile(word => word[0] != '#')]);
            }

            return reader.Finish();
        }
        catch (FormatException mistake)
        {
            throw new InvalidDataException($"{file}:{number}: {mistake.Message}");
        }
    }

    private void ReadLine(string[] words)
    {
        // The order matters: a second word of "|" means bars whatever the first word is, and the
        // cases that refuse stand above those they guard.
        switch (words)
        {
            case []:
                break;
            case [var name, "|", .. var bars]:
                AddBars(name, string.Join(' ', bars));
                break;
            // A Line is given the length of a beat when it is made, so a later change would put it
            // out of step with BarTime.
            case ["tempo" or "beats", _] when section.Count > 0 || sections.Count > 0:
                throw new FormatException($"\"{words[0]}\" must come before the music.");
            case ["tempo", var value]:
                tempo = Number(value, 20f, 2000f);
                break;
            case ["beats", var value]:
                beatsPerBar = Number(value, 1, 32);
                break;
            case ["room", var value]:
                room = Number(value, 0f, 1f);
                break;
            case ["instrument", var name, var kind, .. var settings]:
                Define(instruments, name, ReadInstrument(kind, settings));
                break;
            case ["section", _] when section.Count > 0 && sections.Count == 0:
                throw new FormatException("The bars above belong to no section.");
            case ["section", var name]:
                // The same dictionary is stored and left open, so the bars that follow land in the
                // stored section.
                Define(sections, name, section = []);
                break;
            case ["play", .. var passages]:
                // "play a a+b" plays a alone, then a and b together.
                foreach (string passage in passages)
                    Play([.. passage.Split('+').SelectMany(name => Find(sections, name, "section").Values)]);
                break;
            default:
                throw new FormatException($"Can't make sense of \"{string.Join(' ', words)}\".");
        }
    }

    private void AddBars(string name, string bars)
    {
        if (!section.TryGetValue(name, out var line))
            section[name] = line = new Line(Find(instruments, name, "instrument"), beatsPerBar, BeatTime);

        // Without the trim, the closing "|" would add an empty bar: "x | y |" is two bars, not
        // three.
        foreach (string bar in bars.TrimEnd('|').Split('|'))
            line.AddBar(Words(bar));
    }

    /// <summary>Plays lines together, the shorter ones over and over until the longest ends.</summary>
    private void Play(Line[] lines)
    {
        int bars = lines.Length > 0 ? lines.Max(line => line.Bars) : throw new FormatException("There are no bars to play.");
        foreach (var line in lines)
        {
            // A line of 2 bars goes four times into 8, but one of 3 would be cut off.
            if (bars % line.Bars != 0)
                throw new FormatException($"A line of {line.Bars} bars can't fill a passage of {bars}.");

            for (int bar = 0; bar < bars; bar += line.Bars)
                notes.AddRange(line.From((barsPlayed + bar) * BarTime));
        }

        barsPlayed += bars;
    }

    private Score Finish()
    {
        if (sections.Count == 0)
            Play([.. section.Values]);
        if (barsPlayed == 0)
            throw new FormatException("No \"play\" line puts the sections in order.");

        // The synthesiser looks no further than the first note still to start, so the notes must
        // be sorted.
        return new Score(barsPlayed * BarTime, room, [.. notes.OrderBy(note => note.Start)]);
    }

    private static Instrument ReadInstrument(string kind, string[] settings)
    {
        var timbre = Find(Timbre.ByName, kind, "kind of instrument");
        var instrument = new Instrument(timbre, Volume: 0.2f, Pan: 0, timbre.Attack, timbre.Ring);
        // An odd word at the end makes a chunk of one, which matches no setting and is refused.
        foreach (string[] setting in settings.Chunk(2))
        {
            instrument = setting switch
            {
                ["volume", var value] => instrument with { Volume = Number(value, 0f, 1f) },
                ["pan", var value] => instrument with { Pan = Number(value, -1f, 1f) },
                ["attack", var value] => instrument with { Attack = Number(value, 0.001f, 10f) },
                ["ring", var value] => instrument with { Ring = Number(value, 0.01f, 10f) },
                _ => throw new FormatException($"\"{string.Join(' ', setting)}\" is not a setting of an instrument."),
            };
        }

        return instrument;
    }

    private static void Define<T>(Dictionary<string, T> known, string name, T value)
    {
        if (!known.TryAdd(name, value))
            throw new FormatException($"The name \"{name}\" is taken.");
    }

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string what) =>
        known.TryGetValue(name, out var value) ? value : throw new FormatException($"There is no {what} \"{name}\".");

    /// <summary>
    /// Both limits are allowed, and NaN fails the comparisons. With whole limits T is int, so "3.5"
    /// beats are refused.
    /// </summary>
    private static T Number<T>(string text, T least, T most)
        where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException(FormattableString.Invariant($"\"{text}\" is not a number from {least} to {most}."));

    private static string[] Words(string text) => text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
