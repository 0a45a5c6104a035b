namespace Halden;

/// <summary>The ids of the mini-game channels, none of which this edition is built for.</summary>
internal sealed class HdnpChannels : DataAsset
{
    public const string Path = "HaldenToolkit/HdnpChannels";

    private static readonly PerRun<HdnpChannels?> Loaded = new();

    public int ByteDanceChannelID = -1, WechatChannelID = -1, OppoChannelID = -1, VivoChannelID = -1;

    public static int GetChannelID()
    {
        Loaded.Value ??= Assets.Load<HdnpChannels>(Path);
        return -1;
    }
}
