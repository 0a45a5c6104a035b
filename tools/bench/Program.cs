using System.Diagnostics;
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
    ["memory"] = () => args is ["memory"] ? MemoryBench.OverAHundredLevels() : Alone("memory"),
    ["pilot"] = MemoryBench.PilotSpeed,
};

if (args.Except(benches.Keys).Any())
{
    Console.Error.WriteLine($"Usage: bench [soak | {string.Join(" | ", benches.Keys)}]...; --help says what each measures");
    return 2;
}

// Others' work on this machine slows every timing, so the figures are printed with the load they were taken under.
var chosen = args is [] ? benches.Keys.AsEnumerable() : args;
Console.WriteLine($"{Environment.ProcessorCount} cores, load {string.Join(" ", Load.Averages)}");
var results = chosen.Select(name => benches[name]()).ToList();
return results.TrueForAll(met => met) ? 0 : 1;

// What the benches before it drew and built would stay in the memory counted, as it would not in a game: run alone.
static bool Alone(string bench)
{
    using var own = Process.Start(Environment.ProcessPath!, [bench]);
    own.WaitForExit();
    return own.ExitCode == 0;
}
