namespace Kerf.Game;

/// <summary>Remote tuning of the follower knives. Levels count from 1.</summary>
internal sealed class FollowerSystemConfig
{
    public int FirstTimeAppearance = 2;
    public int AppearanceInterval = 4;
    public int ObjectCountForOneKnife = 40;
    public int ObjectCountForTwoKnife = 60;
    public int ObjectCountForThreeKnife = 80;
    public int ObjectCountForFourKnife = 120;
    public int EachKnifeRewardAmount = 250;
}
