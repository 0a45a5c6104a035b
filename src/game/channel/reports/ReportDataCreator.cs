using System.Globalization;

namespace Halden;

/// <summary>Writes the text of an event's report, one at a time.</summary>
internal sealed class ReportDataCreator
{
    private readonly ReportObject Result = new(), Data = new();

    /// <summary>A lone float is widened as it is, so 0.1 is written 0.100000001490116.</summary>
    public string CreateReportJson(string eventName, string fieldName, object? value, EventLevel level) =>
        Wrap(eventName, Fill(fieldName, value), level);

    /// <summary>A float in a list keeps the digits of its own shortest text.</summary>
    public string CreateReportJson(string eventName, object?[] values, EventLevel level) =>
        Wrap(eventName, Fill(values), level);

    public string CreateDataReportJson(string eventName, string fieldName, object? value, EventLevel level) =>
        Fill(fieldName, value).ToString();

    public string CreateDataReportJson(string eventName, object?[] values, EventLevel level) => Fill(values).ToString();

    private static double ThroughText(float number) =>
        double.Parse(number.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private ReportObject Fill(string fieldName, object? value)
    {
        Data.Clear();
        if (!string.IsNullOrWhiteSpace(fieldName))
            Data.SetPairs([fieldName, value], widen: number => number);

        return Data;
    }

    private ReportObject Fill(object?[] values)
    {
        Data.Clear();
        Data.SetPairs(values, ThroughText);
        return Data;
    }

    private string Wrap(string eventName, ReportObject data, EventLevel level)
    {
        (Result["eventName"], Result["data"], Result["level"]) = (eventName, data, (int)level);
        return Result.ToString();
    }
}
