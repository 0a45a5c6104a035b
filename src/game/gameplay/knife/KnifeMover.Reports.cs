/*
 * Counts the targets near the knife's plane and times its falls. On success the score is raised as
 * a whole percentage of that count: a score of 30 over 20 targets gives 150, and no score or no
 * targets gives 0. Fall time goes out in small portions from the frame update.
 */
namespace Kerf.Game;

// What the knife tells the rest of the game about its level.
internal sealed partial class KnifeMover
{
    private const float WithinReach = 2;
    private const float FallReportSeconds = 0.1f;

    internal required GameEvent OnLevelCutPercentage;
    internal required IntValue ingameScore;

    private readonly HashSet<ITargetable> targets = [];
    private float fallTimer;

    private int targetCount => targets.Count;

    public void OnITargetReceive(ITargetable target)
    {
        // The knife is held at x = 0, so X alone tells how far aside a target stands. The set
        // counts a target once, however often it reports itself.
        if (MathF.Abs(target.GetMyTarget().Position.X) < WithinReach)
            targets.Add(target);
    }

    /// <summary>The percentage is of the score, so multipliers take it past 100.</summary>
    public void OnGameSuccess() => OnLevelCutPercentage.RaiseInt(
        ingameScore.Value > 0 && targetCount > 0 ? (int)(ingameScore.Value / (float)targetCount * 100) : 0);

    protected override void OnUpdate()
    {
        var isFalling = myRigid is { IsKinematic: false, Velocity.Y: < 0 } && !gameover.Value;
        if (isFalling)
            fallTimer += Time.Delta;

        // While falling, time is passed on once it exceeds 0.1 s; when the fall ends, whatever
        // remains goes at once. At rest the timer is 0, so 0 <= 0 returns here.
        if (fallTimer <= (isFalling ? FallReportSeconds : 0))
            return;

        LongTermAchievementManager.Instance?.ReportFallTimer(fallTimer);
        SingularMission.Instance?.ReportFallTime(fallTimer);
        fallTimer = 0;
    }
}
