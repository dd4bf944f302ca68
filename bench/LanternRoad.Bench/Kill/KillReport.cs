namespace LanternRoad.Bench.Kill;

/// <summary>What the kills found.</summary>
internal sealed class KillReport
{
    public int Kills { get; set; }
    public int GameKills { get; set; }
    public int Acknowledged { get; set; }
    public int Refused { get; set; }

    /// <summary>Refusals of purchases that a screen shows at the tap, followed by the true record.</summary>
    public int Corrected { get; set; }

    /// <summary>Commands cut off by a kill, and of them those that the next login showed done.</summary>
    public int Lost { get; set; }
    public int LostButDone { get; set; }

    public List<string> Faults { get; } = [];

    public void Print()
    {
        Console.WriteLine($"kills            {Kills}, {GameKills} of them of the whole game");
        Console.WriteLine($"acknowledged     {Acknowledged} commands, {Refused} of them refused, {Corrected} with the true record after");
        Console.WriteLine($"cut off          {Lost}, of which {LostButDone} done whole and the rest not at all");
        Console.WriteLine($"faults           {Faults.Count}");
        Faults.ForEach(fault => Console.WriteLine($"  {fault}"));
    }
}
