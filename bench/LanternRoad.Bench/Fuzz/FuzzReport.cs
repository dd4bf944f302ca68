using System.Text.RegularExpressions;

namespace LanternRoad.Bench.Fuzz;

/// <param name="Index">Which message of the side's run, counted from 0; with the seed it replays the fault.</param>
internal sealed record Fault(string Side, long Seed, long Index, string Kind, string Message, string Detail)
{
    public override string ToString() =>
        $"{Side} seed {Seed} index {Index}: {Kind}: {Detail}\n    {Message.Replace('\t', '|')[..Math.Min(Message.Length, 200)]}";
}

/// <summary>What one side's run found: its faults, and what it took of memory and disk.</summary>
internal sealed class FuzzReport(string side, long seed)
{
    // A fault that recurs is one fault; the first index is enough to replay it.
    private readonly HashSet<string> kinds = [];

    public string Side => side;
    public long Sent { get; set; }
    public List<Fault> Faults { get; } = [];
    public int Repeats { get; private set; }

    /// <summary>The managed heap after a collection, in bytes, at even steps through the run.</summary>
    public List<long> Heap { get; } = [];

    /// <summary>The server's save and its log, in bytes, at the same steps.</summary>
    public List<long> Disk { get; } = [];

    /// <summary>A digest of every message sent, in order, which a replay of the seed repeats.</summary>
    public ulong Digest { get; private set; } = 14695981039346656037;

    public double SlowestMilliseconds { get; set; }
    public int Restarts { get; set; }

    /// <summary>How many of the commands sent straight in were carried out, and how many refused.</summary>
    public (long Done, long Refused) Outcomes { get; set; }

    public void Add(long index, string kind, string[] message, string detail)
    {
        // A number in the detail is the case's own; the fault is the same without it.
        if (kinds.Add($"{kind}: {Regex.Replace(detail, "-?[0-9][0-9,]*", "#")}"))
            Faults.Add(new Fault(side, seed, index, kind, string.Join('\t', message), detail));
        else
            Repeats++;
    }

    // The game's own frame nearest the throw says where to look.
    public void Add(long index, string kind, string[] message, Exception exception)
    {
        string[] frames = exception.StackTrace?.Split('\n') ?? [];
        string where = frames.FirstOrDefault(frame => frame.Contains(" LanternRoad.", StringComparison.Ordinal))
            ?? frames.FirstOrDefault() ?? "";
        where = where.Split(" in ")[0].Trim();
        Add(index, kind, message, $"{exception.GetType().Name} {where}: {exception.Message}");
    }

    public void Note(string[] message)
    {
        foreach (char character in string.Join('\t', message))
            Digest = (Digest ^ character) * 1099511628211;
    }

    public void Measure() => Heap.Add(HeapAfterCollection());

    public void Print(TextWriter output)
    {
        output.WriteLine($"{side}: {Sent:N0} messages, {Faults.Count} faults ({Repeats} repeats), {Restarts} restarts");
        output.WriteLine($"  digest {Digest:x16}");
        output.WriteLine($"  heap MB {string.Join(' ', Heap.Select(bytes => $"{bytes / 1e6:0.0}"))}{(HeapGrows() ? ", growing" : "")}");
        if (Disk.Count > 0)
            output.WriteLine($"  save MB {string.Join(' ', Disk.Select(bytes => $"{bytes / 1e6:0.00}"))}");
        if (Outcomes != default)
            output.WriteLine($"  straight in: {Outcomes.Done:N0} carried out, {Outcomes.Refused:N0} refused");
        output.WriteLine($"  slowest message {SlowestMilliseconds:0.0} ms");
        foreach (var fault in Faults)
            output.WriteLine($"  {fault}");
    }

    /// <summary>Whether the heap has grown by a fifth and 8 MB from the first measure after the start.</summary>
    public bool HeapGrows(int warmUp = 1) =>
        Heap.Count > warmUp + 1 && Heap[^1] > (Heap[warmUp] * 1.2) + 8e6;

    private static long HeapAfterCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
