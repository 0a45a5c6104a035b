namespace Kerf.Game;

/// <summary>Remote flags of the first feature switches. They switch nothing; see <see cref="Feature"/>.</summary>
internal sealed class SkarvelConfig
{
    public bool IsComboEnabled;
    public bool IsFinishRVEnabled;
    public bool IsCheckpointFSEnabled;
    public bool IsExtraHapticsEnabled;
    public bool IsDailyRewardsEnabled;
    public bool IsRewardBubbleEnabled;
}
