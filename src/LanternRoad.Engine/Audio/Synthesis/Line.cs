/*
 * Turns the text of bars into timed notes for one instrument. AddBar splits each beat into equal
 * shares, and Add reads a share as a note, a chord, a rest or a hold. Bars have to be added in
 * playing order, since their count sets the start times and a dash lengthens notes already read.
 * Text that doesn't fit throws a FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LanternRoad.Engine.Audio.Synthesis;

/// <summary>What one instrument plays in one section, read bar by bar.</summary>
internal sealed partial class Line(Instrument instrument, int beatsPerBar, double beatTime)
{
    private const float Accent = 1.4f;
    private const float Soft = 0.55f;

    // The notes of a chord follow one another, as under a hand.
    private const double Roll = 0.022;

    private readonly List<Note> notes = [];

    // The notes that a dash would lengthen are those from here on.
    private int firstHeld;

    public int Bars { get; private set; }

    /// <summary>The notes of the line when it is played from a given time.</summary>
    public IEnumerable<Note> From(double start) => notes.Select(note => note with { Start = start + note.Start });

    public void AddBar(string[] beats)
    {
        if (beats.Length != beatsPerBar)
            throw new FormatException($"The bar \"{string.Join(' ', beats)}\" has {beats.Length} beats, not {beatsPerBar}.");

        for (int beat = 0; beat < beats.Length; beat++)
        {
            string[] shares = beats[beat].Split(',');
            // With 4 beats of 0.5 s, index 2 in the second bar starts at (1 * 4 + 2) * 0.5 = 3 s,
            // and "C4,E4" there gives two notes of 0.25 s.
            double start = (Bars * beatsPerBar + beat) * beatTime, duration = beatTime / shares.Length;
            for (int i = 0; i < shares.Length; i++)
                Add(shares[i], start + i * duration, duration);
        }

        Bars++;
    }

    private void Add(string text, double start, double duration)
    {
        if (text == "-")
        {
            // True at the start of the line and after a rest. firstHeld outlives the bar, so a
            // dash may open one.
            if (firstHeld == notes.Count)
                throw new FormatException("A dash has no note before it to hold.");

            for (int i = firstHeld; i < notes.Count; i++)
                notes[i] = notes[i] with { Duration = notes[i].Duration + duration };
            return;
        }

        // Set before the notes go in, so that it takes in a whole chord, and after a rest nothing.
        firstHeld = notes.Count;
        if (text != ".")
            notes.AddRange(text.Split('+').Select((name, i) => ReadNote(name, start + i * Roll, duration)));
    }

    private Note ReadNote(string text, double start, double duration)
    {
        if (NotePattern.Match(text) is not { Success: true } match)
            throw new FormatException($"\"{text}\" is not a note.");

        int key = KeyOf(match.Groups["key"].Value);
        // SlideTime keeps this first duration even when dashes lengthen the note.
        return new Note(instrument, start, duration, key)
        {
            Slide = match.Groups["to"] is { Success: true } to ? KeyOf(to.Value) - key : 0,
            SlideTime = duration,
            IsShaken = text.Contains('~'),
            Strength = text.Contains('!') ? Accent : text.Contains('?') ? Soft : 1,
        };
    }

    private static int KeyOf(string name)
    {
        int octave = int.Parse(name[^1..], CultureInfo.InvariantCulture);
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The dots stand for the black keys, so the index counts semitones: Bb3 is 12 * 4 + 11 - 1
        // = 58.
        return 12 * (octave + 1) + "C.D.EF.G.A.B".IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex("^(?<key>[A-G][#b]?[0-8])(>(?<to>[A-G][#b]?[0-8]))?[~!?]*$")]
    private static partial Regex NotePattern { get; }
}
