namespace Kerf.Game;

/// <summary>Counts the cuts in the bonus world, and wins it when there are enough.</summary>
internal sealed class BonusCutProgression : Component
{
    internal required int bonus_targetCutAmount;
    internal required IntValue bonusCutProgression;
    internal required Label percentage;
    internal required Image fillImage;

    private bool done;

    public void OnTargetCut(Vector3 position)
    {
        if (done)
            return;

        bonusCutProgression.Add(1);
        Show(bonusCutProgression.Value);
        done = bonusCutProgression.Value >= bonus_targetCutAmount;
        if (done)
            LevelOutcome.Instance?.Win();
    }

    protected override void OnEnable() => Show(0);

    protected override void OnDisable() => bonusCutProgression.MyValue = 0;

    // The text is worked out in whole numbers, since a hundred times the fill may fall just short of one.
    private void Show(int cuts)
    {
        fillImage.FillAmount = cuts / (float)bonus_targetCutAmount;
        percentage.Text = $"{Math.Min(100, cuts * 100 / bonus_targetCutAmount)}%";
    }
}
