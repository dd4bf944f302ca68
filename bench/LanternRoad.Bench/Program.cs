using LanternRoad.Bench;

if (args is not ["frames"])
{
    Console.Error.WriteLine("usage: dotnet run -c Release --project bench/LanternRoad.Bench -- frames");
    return 2;
}

Frames.Measure();
return 0;
