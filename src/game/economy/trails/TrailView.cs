namespace Quorvan.Optimisation.Trail_Shop.Scripts;

/// <summary>Sits on every knife model and shows one of its trails.</summary>
internal sealed class TrailView : Component
{
    internal required IReadOnlyList<TrailModel> trailModels;

    /// <summary>Knives of these two pages wear trails only under flags of their own.</summary>
    internal bool isOnRewardKnifeOld, isOnAlternativeKnife1;

    public void SetEnabled(int id)
    {
        var flags = AbTestController.Instance;
        if ((isOnRewardKnifeOld && flags?.RewardKnivesWithTrails != true)
            || (isOnAlternativeKnife1 && flags?.AlternativeKnives1WithTrails != true))
            return;

        foreach (var trail in trailModels)
            trail.trailObject.Active = trail.id == id;
    }

    internal sealed record TrailModel(int id, SceneObject trailObject);
}
