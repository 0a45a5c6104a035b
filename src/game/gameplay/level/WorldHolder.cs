namespace GameLogic;

/// <summary>One world: its name, its sky, and the pieces that are its own.</summary>
internal sealed class WorldHolder : DataAsset
{
    internal required int world_ID;
    internal required string worldName;
    internal required Template checkPoint;
    internal required Template finishCheckPointRef;
    internal required WorldSkyboxFogSettings skyBoxSetting;
    internal Sprite? Icon;
    internal bool UseFog = true;

    /// <summary>A chunk pool of its own; only the coin world's is used.</summary>
    internal IReadOnlyList<Template> customTargetElements = [];
}

internal sealed record WorldSkyboxFogSettings(
    string Name, int worldID, Sky skyBoxMaterial, Color fogColor, float fogStartDistance, float fogEndDistance);
