namespace Kerf.Content;

/// <summary>The worlds, in the order that they are played.</summary>
internal static class Worlds
{
    private const float FogStart = 18, FogEnd = 78;
    private const int BaseCount = 5, MoreCount = 3;

    /// <summary>A world's id is its place here.</summary>
    public static readonly IReadOnlyList<WorldLook> Looks =
    [
        Outdoors.Meadow, Fantasies.SweetLand, Outdoors.Canyon, Outdoors.FrostPeaks, Fantasies.Rooftops,
        Outdoors.Lagoon, Fantasies.GlowGrove, Fantasies.Moon,
        Treasuries.Carnival, Treasuries.Mint, Treasuries.PiggyBank,
    ];

    private static readonly PerRun<WorldHolder[]> Holders = new(() => [.. Looks.Select(Holder)]);

    /// <summary>A look that the pieces being built take, whatever world the level is in.</summary>
    private static readonly PerRun<WorldLook?> Building = new();

    public static IReadOnlyList<WorldHolder> All => Holders.Value;

    public static IReadOnlyList<WorldHolder> Base => Holders.Value[..BaseCount];

    public static IReadOnlyList<WorldHolder> More => Holders.Value[BaseCount..(BaseCount + MoreCount)];

    /// <summary>Those that the levels go through.</summary>
    public static IReadOnlyList<WorldHolder> Played => GameSetup.Current.Flags.moreWorlds ? [.. Base, .. More] : Base;

    public static WorldHolder Bonus => All[^3];

    public static WorldHolder Coins => All[^2];

    public static WorldHolder PiggyBank => All[^1];

    /// <summary>The look of the world that is being built.</summary>
    public static WorldLook CurrentLook =>
        Building.Value ?? Looks[LevelGeneration.Instance?.currentWorldHolder.world_ID ?? 0];

    /// <summary>A piece that always wears a world's look, as those of the coin level below every level do.</summary>
    public static Template Dressed(WorldLook look, Template piece) => new(() =>
    {
        Building.Value = look;
        try
        {
            return piece.Build();
        }
        finally
        {
            Building.Value = null;
        }
    });

    private static WorldHolder Holder(WorldLook look, int id) => Assets.Enable(new WorldHolder
    {
        world_ID = id,
        worldName = look.Name,
        Icon = new(new ModelView(look.Emblem.NewObject(look.Name))),
        checkPoint = look == Treasuries.Mint ? Dressed(look, Checkpoint.Template) : Checkpoint.Template,
        finishCheckPointRef = look == Treasuries.Carnival ? TreatLine.Deck
            : look == Treasuries.Mint ? Dressed(look, FinishLine.Template)
            : FinishLine.Template,
        skyBoxSetting = new(look.Name, id, look.Sky, look.Sky.Horizon, FogStart, FogEnd),
        customTargetElements = look == Treasuries.Mint ? CoinLevel.Chunks : [],
    }, look.Name);
}
