using System.Globalization;
using Kerf.Bench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

OrderedDictionary<string, Func<bool>> benches = new()
{
    ["levels"] = LevelBench.WinTheFirstHundred,
    ["rhythm"] = LevelBench.CompareWithBlindTapping,
    ["frames"] = FrameBench.AtOwnQuality,
    ["top-quality"] = FrameBench.AtTopQuality,
    ["simulation"] = PhysicsBench.Simulation,
    ["cut"] = PhysicsBench.Cut,
    ["allocation"] = FrameBench.Allocation,
    ["launch"] = LaunchBench.ToHomeScreen,
    ["level-change"] = FrameBench.LevelChange,
    ["memory"] = MemoryBench.OverAHundredLevels,
    ["pilot"] = MemoryBench.PilotSpeed,
};

// Long robustness runs, asked for by name only.
OrderedDictionary<string, Func<bool>> soaks = new()
{
    ["soak"] = () =>
    {
        Console.WriteLine("The soak has no runs yet.");
        return true;
    },
};

if (args.Except(benches.Keys).Except(soaks.Keys).Any())
{
    Console.Error.WriteLine($"Usage: bench [{string.Join(" | ", benches.Keys.Concat(soaks.Keys))}]...");
    return 2;
}

// Others' work on this machine slows every timing, so the figures are printed with the load they were taken under.
var chosen = args is [] ? benches.Keys.AsEnumerable() : args;
Console.WriteLine($"{Environment.ProcessorCount} cores, load {string.Join(" ", Load.Averages)}");
var results = chosen.Select(name => benches.TryGetValue(name, out var bench) ? bench() : soaks[name]()).ToList();
return results.TrueForAll(met => met) ? 0 : 1;
