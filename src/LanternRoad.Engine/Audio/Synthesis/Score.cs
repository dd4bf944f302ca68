namespace LanternRoad.Engine.Audio.Synthesis;

/// <summary>A sound file with its sections and repeats written out. All times are in seconds.</summary>
/// <param name="Room">How much of the room is heard, from 0 to 1.</param>
/// <param name="Notes">In the order of their starts.</param>
internal sealed record Score(double Length, float Room, IReadOnlyList<Note> Notes);

/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Attack">How long a note takes to reach its full level.</param>
/// <param name="Ring">How long it takes to die away: from its start if it is struck, from its end if it is held.</param>
internal sealed record Instrument(Timbre Timbre, float Volume, float Pan, float Attack, float Ring);

/// <param name="Key">The pitch in semitones; 69 is the A of 440 Hz.</param>
internal sealed record Note(Instrument Instrument, double Start, double Duration, int Key)
{
    public float Strength { get; init; } = 1;
    public bool IsShaken { get; init; }

    /// <summary>The semitones by which the pitch moves in the first <see cref="SlideTime"/> of the note.</summary>
    public int Slide { get; init; }

    public double SlideTime { get; init; }

    /// <summary>How long the note sounds before it begins to die away.</summary>
    public double Sustain => Instrument.Timbre.IsHeld ? Duration : 0;

    public double SilentAt => Start + Sustain + Instrument.Ring;
}
