/*
 * Listens to the event bus and switches on the scene object that stands for the ad in question.
 * OnStart registers for the types in Heard, and OnDestroy unregisters from the same list, so no
 * registration made here is left behind.
 */
namespace Kerf.Game;

/// <summary>Shows a placeholder for each ad that the event bus tells of.</summary>
internal sealed class ADManager : Component, IClientEventListener
{
    /// <summary>
    /// Taken from the enum, so a type added there is heard without a change here and has no
    /// placeholder until the switch names one.
    /// </summary>
    private static readonly ClientEventType[] Heard =
        [.. Enum.GetValues<ClientEventType>().Where(type => type != ClientEventType.ReturnGame)];

    internal required SceneObject banner, inter, video, bigNative;

    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        var placeholder = type switch
        {
            ClientEventType.ShowBanner or ClientEventType.HideBanner => banner,
            ClientEventType.ShowInter => inter,
            ClientEventType.ShowVideo => video,
            ClientEventType.ShowBigNative => bigNative,
            _ => null,
        };
        // HideBanner is the only event that switches a placeholder off.
        placeholder?.Active = type != ClientEventType.HideBanner;
    }

    protected override void OnStart()
    {
        foreach (var type in Heard)
            EventManager.Instance.RegisterClientEventListener(type, this);
    }

    protected override void OnDestroy()
    {
        foreach (var type in Heard)
            EventManager.Instance.UnRegisterClientEventListener(type, this);
    }
}
