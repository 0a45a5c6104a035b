namespace Quorvan.Optimisation.ChallengeLevel.Scripts;

/// <summary>How often the bonus level has been offered and refused, and whether the next chance shows it.</summary>
internal sealed class BonusLevelPersistenceController : AbstractPersistenceController
{
    public int NoCount
    {
        get => GetCount("noCount");
        set => Saved(() => SetInt("noCount", value));
    }

    public bool ShowOffer
    {
        get => GetBool("showOffer", defaultValue: true);
        set => Saved(() => SetBool("showOffer", value));
    }

    /// <summary>A video bought the bonus level, and its finish has not been reached yet.</summary>
    public bool IsBonusOwed
    {
        get => GetBool("bonusOwed", defaultValue: false);
        set => Saved(() => SetBool("bonusOwed", value));
    }

    public int ShowCount
    {
        get => GetCount("showCount");
        set => Saved(() => SetInt("showCount", value));
    }

    protected override string KeyPrefix => "Quorvan_Optimization_BonusLevelOffer";

    private void Saved(Action change)
    {
        change();
        Save();
    }
}
