namespace Kerf.Game;

// The piggy-bank level, which takes the place of an ordinary one when it has been paid for.
internal sealed partial class LevelGeneration
{
    internal required BoolValue isPiggybankLevel;
    internal required WorldHolder PiggybankLevel;
    internal required IReadOnlyList<Template> piggybankChunks;

    private int[] piggybankIndexes = [];

    private IEnumerator<Wait> GeneratePiggybankLevel()
    {
        Log.Info("Generating PiggyBank Level");
        (currentWorldHolder, targetElements, numberOfTargets) = (PiggybankLevel, piggybankChunks, CountChunks());
        piggybankIndexes = RandomizeIndexes(PoolSize(targetElements), targetElements);

        yield return Wait.For(InstantiateTargets(piggybankIndexes));
        AnnounceLevel();
    }
}
