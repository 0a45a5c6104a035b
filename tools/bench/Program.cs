using System.Globalization;
using Kerf.Bench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

OrderedDictionary<string, Func<bool>> benches = new()
{
    ["levels"] = LevelBench.WinTheFirstHundred,
    ["rhythm"] = LevelBench.CompareWithBlindTapping,
};

if (args.Except(benches.Keys).Any())
{
    Console.Error.WriteLine($"Usage: bench [{string.Join(" | ", benches.Keys)}]...");
    return 2;
}

var results = (args is [] ? benches.Keys.AsEnumerable() : args).Select(name => benches[name]()).ToList();
return results.TrueForAll(met => met) ? 0 : 1;
