namespace Kerf.Bench;

/// <summary>How busy the machine has been over the last one, five and fifteen minutes, where the system says.</summary>
internal static class Load
{
    private const string Source = "/proc/loadavg";

    public static IEnumerable<string> Averages =>
        File.Exists(Source) ? File.ReadAllText(Source).Split(' ').Take(3) : ["unknown"];
}
