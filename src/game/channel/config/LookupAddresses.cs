namespace Halden;

/// <summary>Where the lookups ask: the info and region services, and sites whose "Date" header is trusted.</summary>
internal sealed record LookupAddresses(string Info, string Region, IReadOnlyList<string> TimeSites)
{
    private static readonly PerRun<LookupAddresses> Chosen = new(() => new("", "", []));

    public static ref LookupAddresses Current => ref Chosen.Value;
}

/// <summary>The region of an IP address, as the region service spells it.</summary>
internal sealed record AreaData(
    string? country, string? short_name, string? province, string? city, string? area, string? isp, string? net,
    string? ip, long code, string? desc)
{
    public static readonly AreaData Overseas = new("海外", "", "", "", "", "", null, "127.0.0.1", 200, "success");
}
