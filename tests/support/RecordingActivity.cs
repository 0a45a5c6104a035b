/*
 * Becomes HostActivity.Current as soon as it is constructed. What is then sent to it lands in
 * Call, which sorts it by the shape of its arguments, while Say sends messages the other way,
 * through the callback.
 */
namespace Kerf.Tests;

/// <summary>An activity that notes what it is sent, and answers nothing by itself.</summary>
internal sealed class RecordingActivity : IActivity
{
    public RecordingActivity() => HostActivity.Current = this;

    public List<(int Code, string Text)> Messages { get; } = [];

    public List<string> Reports { get; } = [];

    public int Channel { get; set; } = -1;

    public Func<bool> Flag { get; set; } = () => true;

    public bool RefusesMessages { get; set; }

    public static void Say(string message) => OmbletSDKCallback.InitCallback().recieveMessageFromAndroid(message);

    /// <summary>
    /// The text goes in as it is, so quotes in it must already be escaped for JSON.
    /// </summary>
    public static void Say(int type, string msg = "") => Say($$"""{"type":{{type}},"msg":"{{msg}}"}""");

    public object? Call(string method, params object[] arguments)
    {
        if (arguments is [])
            return method == "requestChannelValue" ? Channel : Flag();

        // The throw comes before Add, so a refused message is not listed.
        if (arguments is [int code, string text])
            Messages.Add(RefusesMessages ? throw new InvalidOperationException("Refused.") : (code, text));
        else
            Reports.Add((string)arguments[0]);

        return null;
    }
}
