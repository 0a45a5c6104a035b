namespace Kerf.Game;

// The apple-head chunks, which some levels put in place of a few of their chunks.
internal sealed partial class LevelGeneration
{
    internal Template? appleHeadRef;

    /// <summary>The player level that last had apple-head chunks.</summary>
    internal IntValue? lastAppleLevel;

    private int _lastAppleIndex = -1;
    private bool _isAppleLevel;

    /// <summary>Its own sequence, so that a level is the same at every try and its pickups keep their spots.</summary>
    private SeededRandom appleDraws = new(0);

    private static AppleheadConfig AppleConfig => RemoteConfigLoader.AppleheadConfig;

    private bool IsLastPosition(int position) => position == numberOfTargets - 1;

    private void DecideAppleLevel()
    {
        _isAppleLevel = FeatureManager.Config.AppleHeadChunk && appleHeadRef is not null
            && playerLevel.Value > (long)(lastAppleLevel?.Value ?? 0) + AppleConfig.LevelInterval;
        appleDraws = new(LevelSeed);
    }

    /// <summary>
    /// The first lands as early as it may; each later one is likelier the further it is from the one before, never
    /// right after it, and never last where the level ends on the apple head.
    /// </summary>
    private bool IsAppleChunkAt(int position)
    {
        if (!_isAppleLevel || position <= _lastAppleIndex + 1)
            return false;

        var draw = appleDraws.Value();
        if (_lastAppleIndex == -1)
            return true;

        if (FeatureManager.Config.AppleHeadEnding && AppleHeadController.Instance?.IsActive() == true
            && IsLastPosition(position))
            return false;

        return draw < AppleConfig.AppleChancePerChunk * (position - _lastAppleIndex);
    }

    private SceneObject PlaceAppleChunk(int position, Vector3 point)
    {
        _lastAppleIndex = position;
        var chunk = Place(appleHeadRef!, point);
        chunk.Require<AppleHeadChunkHandler>().Initialize();
        return chunk;
    }
}
