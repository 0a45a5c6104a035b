namespace Kerf.Game;

/// <summary>
/// One variant of the game: a pattern that a group of shared flags takes while the variant is active.
/// </summary>
internal sealed class ABTest : DataAsset
{
    internal IReadOnlyList<BoolValue> abTests = [];
    internal IReadOnlyList<bool> criteria = [];

    /// <summary>Which of the flags are cleared when the variant is turned off.</summary>
    internal IReadOnlyList<bool> deactivationEffect = [];

    public bool CheckABTestPass() => abTests.Zip(criteria).All(pair => pair.First.Value == pair.Second);

    public void ActivateThisTest()
    {
        foreach (var (flag, wanted) in abTests.Zip(criteria))
            flag.MyValue = wanted;
    }

    public void DeactivateThisTest()
    {
        foreach (var (flag, clears) in abTests.Zip(deactivationEffect))
        {
            if (flag.Value && clears)
                flag.MyValue = false;
        }
    }

    public void RemoteActivation(bool remoteValue)
    {
        if (remoteValue)
            ActivateThisTest();
        else
            DeactivateThisTest();
    }
}
