/*
 * Holds the looks of the worlds and makes from each a WorldHolder for the level generator. A
 * holder's id is its look's index, and CurrentLook uses the generator's current id to get back
 * from holder to look, or takes the first look while there is no generator.
 */
namespace Kerf.Content;

/// <summary>How a world looks.</summary>
internal sealed record WorldLook(string Name, Sky Sky, Color Top, Color Side);

internal static class Worlds
{
    private const float FogStart = 22, FogEnd = 62;

    /// <summary>
    /// The order matters: the last entry is taken as the bonus world and left out of Base, so new
    /// ordinary worlds go before it.
    /// </summary>
    private static readonly WorldLook[] Looks =
    [
        new("Meadow", new(Color.Hex(0x3FA9FF), Color.Hex(0xCFF0FF), Color.Hex(0x9AD6FF)), Color.Hex(0xF6E3B4), Color.Hex(0xD9A877)),
        new("Sunset", new(Color.Hex(0x8C7BFF), Color.Hex(0xFFD9C2), Color.Hex(0xFFAFC0)), Color.Hex(0xE6DCFF), Color.Hex(0x9C8AE0)),
        new("Bonus", new(Color.Hex(0xFFB347), Color.Hex(0xFFF1C2), Color.Hex(0xFFD98A)), Color.Hex(0xD8CCFF), Color.Hex(0x9B7BFF)),
    ];

    private static readonly PerRun<WorldHolder[]> Holders = new(() => [.. Looks.Select(Holder)]);

    public static IReadOnlyList<WorldHolder> All => Holders.Value;

    public static IReadOnlyList<WorldHolder> Base => Holders.Value[..^1];

    public static WorldHolder Bonus => All[^1];

    /// <summary>The look of the world that is being built.</summary>
    public static WorldLook CurrentLook => Looks[LevelGeneration.Instance?.currentWorldHolder.world_ID ?? 0];

    private static WorldHolder Holder(WorldLook look, int id) => Assets.Enable(new WorldHolder
    {
        world_ID = id,
        worldName = look.Name,
        checkPoint = Checkpoint.Template,
        finishCheckPointRef = FinishLine.Template,
        skyBoxSetting = new(look.Name, id, look.Sky, look.Sky.Horizon, FogStart, FogEnd),
    }, look.Name);
}
