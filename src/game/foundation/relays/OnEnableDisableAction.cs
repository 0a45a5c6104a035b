namespace Kerf.Game;

/// <summary>For the knife shop's panel alone: each opening asks for an interstitial and is reported.</summary>
internal sealed class OnEnableDisableAction : Component
{
    /// <summary>Fires twice at the first opening, so bind only what can be repeated.</summary>
    public Action? Opened;
    public Action? Closed;

    protected override void OnEnable()
    {
        Opened?.Invoke();
        Kestrum.ShowInterstitial(interstitialType: "KnifShop");
        ChannelReports.PanelShown("storePanel");
    }

    protected override void OnStart() => Opened?.Invoke();

    protected override void OnDisable() => Closed?.Invoke();
}
