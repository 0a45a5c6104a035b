namespace Kerf.Content;

/// <summary>The pieces that levels are made of.</summary>
internal static class Chunks
{
    /// <summary>From easy to hard. The first level draws on six, and each later one opens with the next.</summary>
    public static IReadOnlyList<Template> Pool { get; } = [.. EasyChunks.All, .. MiddlingChunks.All, .. HardChunks.All];

    public static IReadOnlyList<Template> Extra => ExpertChunks.All;
}
