/*
 * Three unrelated helpers for a canvas, an image and a tree of particle emitters.
 */
namespace Kitbase.Assembly.Miscellaneous.ExtensionMethods;

/// <summary>
/// Inside this namespace the plain name Canvas means this class, so the engine's type has to be
/// written in full.
/// </summary>
internal static class Canvas
{
    /// <summary>Where a point of the world shows on a canvas, counted from the canvas's centre.</summary>
    public static Vector2 WorldToCanvas(this Kerf.Engine.Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        (camera ?? Camera.Main) is { } seenBy
            ? canvas.Owner.FromScreen(seenBy.WorldToScreen(worldPosition).XY)
            : Vector2.Zero;
}

internal static class Images
{
    public static void SetAlpha(this Image image, float alpha) => image.Alpha = alpha;
}

internal static class ParticleSystems
{
    public static void ToggleEmissionRecursive(this ParticleEmitter system, bool enabled)
    {
        // Inactive emitters are set too, so one that is activated later already has the chosen
        // state.
        foreach (var emitter in system.Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.Emitting = enabled;
    }
}
