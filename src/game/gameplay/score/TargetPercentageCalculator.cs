namespace Kerf.Game;

/// <summary>Keeps the share of the level's centre-line targets that have been cut.</summary>
internal sealed class TargetPercentageCalculator : Component
{
    private const float CentreLine = 0.5f;
    private const int ReportedPercentage = 90;

    internal required FloatValue cutPercentage;

    private readonly HashSet<SceneObject> targetsOnLevel = [];
    private int targetsCount;

    public void OnTargetReceivedHandler(ITargetable target)
    {
        if (MathF.Abs(target.GetMyTarget().Position.X) < CentreLine && targetsOnLevel.Add(target.GetMyTarget()))
            targetsCount++;
    }

    public void OnTargetCutHandler(ITargetable target)
    {
        if (targetsOnLevel.Remove(target.GetMyTarget()))
            cutPercentage.MyValue = (targetsCount - targetsOnLevel.Count) / (float)targetsCount;
    }

    /// <summary>Every won level reports the same percentage, whatever was cut.</summary>
    public void OnGameSuccess() => GlobalEventHolder._aInstance.OnLevelCutPercentage.RaiseInt(ReportedPercentage);

    protected override void OnStart() => cutPercentage.MyValue = 0;
}
