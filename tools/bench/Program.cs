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

if (args.Except(benches.Keys).Any())
{
    Console.Error.WriteLine($"Usage: bench [soak | {string.Join(" | ", benches.Keys)}]...");
    return 2;
}

// Others' work on this machine slows every timing, so the figures are printed with the load they were taken under.
var chosen = args is [] ? benches.Keys.AsEnumerable() : args;
Console.WriteLine($"{Environment.ProcessorCount} cores, load {string.Join(" ", Load.Averages)}");
var results = chosen.Select(name => benches[name]()).ToList();
return results.TrueForAll(met => met) ? 0 : 1;
