namespace Quorvan.Optimisation.NewLevels.Config;

/// <summary>The chunks that levels are made of, from easy to hard.</summary>
internal sealed class NewLevelSettingsModel : DataAsset
{
    internal required IReadOnlyList<Template> defaultLevelChunksRef;

    /// <summary>Further chunks, which join the pool a few at a time in later levels.</summary>
    internal IReadOnlyList<Template> newLevelChunksAbTestRef = [];

    internal int useNewLevelChunksFromLevel = 20;
    internal int addChunksToPoolInitial = 10;
    internal int addChunksToPoolPerLevelCount = 2;
    internal int levelSeed = 1;

    public IEnumerable<Template> ExtraChunksAt(int level) => newLevelChunksAbTestRef.Take(int.CreateSaturating(
        addChunksToPoolInitial + (long)addChunksToPoolPerLevelCount * (level - useNewLevelChunksFromLevel)));
}
