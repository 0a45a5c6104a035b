/*
 * Ties the chest room to level loads and to the end screen. A load either places a key, whose
 * pickup goes to the controller, or takes one off the countdown. When its end screen step shows,
 * EndScreenFeatureChestroom calls EnableChestroom, which opens the panel or ends the step.
 */
namespace Kerf.Game;

/// <summary>Hangs the keys in their levels, and opens the chest room after a win with three of them.</summary>
internal sealed class ChestroomManager : SingletonMB<ChestroomManager>
{
    private const int SpotOffset = 2;

    internal required EndScreenFeature endScreenFeature;
    internal required ChestroomController _chestroomController;

    public void EnableChestroom()
    {
        if (FeatureManager.Config.Chestroom)
            Log.Info($"KeyCount: {ChestroomController.KeysCount}");

        // Both paths must end in DoHide: without a full set it is called at once, otherwise
        // ChestroomPanel.Hide calls it when the player leaves.
        if (FeatureManager.Config.Chestroom && ChestroomController.KeysCount == ChestroomController.MostKeys)
            _chestroomController.ShowChestroomPanel();
        else
            endScreenFeature.DoHide();
    }

    protected override void OnCreate() => CollectibleController.Instance?.LevelLoad += OnLevelLoad;

    private void OnLevelLoad(int level)
    {
        if (ChestroomController.IsChestroomKeyLevel(level))
            CollectibleController.Instance?.Place(level, SpotOffset, CollectibleTypes.ChestroomKey, OnCollected);
        else if (FeatureManager.Config.Chestroom)
            ChestroomController.UpdateChestroomKeySpawnCounter();
    }

    private void OnCollected(CollectibleView spot) => _chestroomController.CollectKey(showSideUI: true, qty: 1);
}

internal sealed class EndScreenFeatureChestroom : EndScreenFeature
{
    public override void OnShow() => Owner.Require<ChestroomManager>().EnableChestroom();

    public override void OnContinue() => DoHide();
}
