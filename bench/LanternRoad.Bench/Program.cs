using LanternRoad.Bench;
using LanternRoad.Bench.Pace;

// Each long run is one word; its options follow as --name value pairs, for example: pace --seed 2 --days 60
var commands = new Dictionary<string, Action<BenchOptions>>
{
    ["frames"] = Frames.Measure,
    ["monkey"] = LanternRoad.Bench.Monkey.Monkey.Run,
    ["pace"] = PaceRun.Measure,
    ["fuzz"] = options => LanternRoad.Bench.Fuzz.Fuzz.Run(options, Console.Out),
    ["kill"] = LanternRoad.Bench.Kill.KillRun.Measure,
};

if (args.Length == 0 || !commands.TryGetValue(args[0], out var command) || !BenchOptions.TryParse(args[1..], out var options))
{
    Console.Error.WriteLine($"usage: dotnet run -c Release --project bench/LanternRoad.Bench -- {string.Join('|', commands.Keys)} [--name value ...]");
    return 2;
}

command(options);
return 0;
