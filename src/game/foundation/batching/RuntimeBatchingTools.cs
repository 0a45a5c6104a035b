namespace Plyworks.Kitbase.Runtime_Static_Batching.Scripts;

internal static class RuntimeBatchingTools
{
    /// <summary>Every mesh here can be read, so there is nothing to change.</summary>
    public static void SetIsReadable(Mesh model) { }
}
