namespace LanternRoad.Engine.Audio.Synthesis;

/// <summary>Plays a score from start to silence, a block at a time. The same score always gives the same samples.</summary>
internal sealed class Synthesiser(Score score)
{
    /// <summary>Two milliseconds: too short for the ear to notice that notes start only between blocks.</summary>
    public const int BlockFrames = 64;

    private readonly List<SoundingNote> sounding = [];
    private readonly Room room = new(score.Room);
    private readonly Random random = new(1);
    private int nextNote;
    private int framesDone;

    /// <summary>How many frames there are until all is silent, in whole blocks.</summary>
    public int Frames
    {
        get
        {
            double seconds = score.Notes.Select(note => note.SilentAt).Append(score.Length).Max() + Room.Ring;
            return (int)Math.Ceiling(seconds * Mixer.SampleRate / BlockFrames) * BlockFrames;
        }
    }

    public void Render(Span<Vector2> block)
    {
        framesDone += block.Length;
        while (nextNote < score.Notes.Count && score.Notes[nextNote].Start * Mixer.SampleRate < framesDone)
            sounding.Add(new SoundingNote(score.Notes[nextNote++], random));

        block.Clear();
        foreach (var note in sounding)
            note.MixInto(block);

        sounding.RemoveAll(static note => note.IsSilent);
        room.Apply(block);
    }
}
