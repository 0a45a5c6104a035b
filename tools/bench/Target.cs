namespace Kerf.Bench;

/// <summary>Prints a figure beside its target, on a line of its own, and says whether the target was met.</summary>
internal static class Target
{
    public static bool AtMost(string what, double figure, double most, string unit) =>
        Print(what, figure, "<=", most, unit, figure <= most);

    public static bool AtLeast(string what, double figure, double least, string unit) =>
        Print(what, figure, ">=", least, unit, figure >= least);

    /// <summary>A figure that has no target, for the record.</summary>
    public static void Show(string what, double figure, string unit) =>
        Console.WriteLine($"  {what,-38} {figure,12:0.###} {unit}");

    /// <summary>Within a share either way of where it started.</summary>
    public static bool Within(string what, double before, double after, double share)
    {
        var change = before == 0 ? (after == 0 ? 0 : double.PositiveInfinity) : (after - before) / before;
        var line = $"{before:0.#} then {after:0.#}";
        var met = Math.Abs(change) <= share;
        Console.WriteLine($"  {what,-38} {line,-22} {change,8:+0.0 %;-0.0 %}  target within {share:P0}{Missed(met)}");
        return met;
    }

    private static bool Print(string what, double figure, string sign, double limit, string unit, bool met)
    {
        Console.WriteLine($"  {what,-38} {figure,12:0.###} {unit,-3}  target {sign} {limit} {unit}{Missed(met)}");
        return met;
    }

    private static string Missed(bool met) => met ? "" : "   MISSED";
}
