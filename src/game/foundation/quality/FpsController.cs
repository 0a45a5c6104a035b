/*
 * Judges performance between OnSessionStart and OnSessionEnd, while OnUpdate adds up frames and
 * unscaled time. The end of a session only notes a pending step of -1, 0 or 1. The level changes
 * when the caller runs ApplyPendingChanges, which also stores it for OnStart to restore.
 */
using Graphics = Kerf.Engine.Quality;

namespace Plyworks;

/// <summary>Measures the frame rate over periods that it is told of, and steps the quality level by one.</summary>
internal sealed class FpsController : SingletonMB<FpsController>
{
    private const float FpsLower = 40, FpsHigher = 55;
    private const string LevelKey = "FpsController_qualityLevel";

    private bool isSessionRecording;
    private float sessionDuration;
    private int sessionFrames, pendingQualityChange;

    public event Action<int>? Change;

    public int MinimumQualityLevel { get; set; }

    public int StartQualityLevel { get; set; }

    /// <summary>Below 0, the engine's highest.</summary>
    public int MaximumQualityLevel { get; set; } = -1;

    public int CurrentQualityLevel => Graphics.Level;

    /// <summary>
    /// Stores nothing, so a level set directly is not the one that OnStart restores.
    /// </summary>
    public void SetQualityLevel(int newLevel)
    {
        Graphics.Level = newLevel;
        Log.Info($"Setting quality level to {Graphics.Current.Name}");
        Change?.Invoke(Graphics.Level);
    }

    public void OnSessionStart()
    {
        (isSessionRecording, sessionDuration, sessionFrames, pendingQualityChange) = (true, 0, 0, 0);
        Log.Info("Start recording FPS session");
    }

    public void OnSessionEnd()
    {
        if (!isSessionRecording)
            return;

        // 300 frames in 10 seconds give 30 and a step down. A session without a frame gives 0 / 0,
        // which is NaN, fails both comparisons and leaves the level alone.
        var fps = sessionFrames / sessionDuration;
        (isSessionRecording, pendingQualityChange) = (false, fps < FpsLower ? -1 : fps > FpsHigher ? 1 : 0);
        Log.Info(FormattableString.Invariant($"End recording FPS session; result: {fps} FPS, {pendingQualityChange}"));
    }

    public void ApplyPendingChanges()
    {
        var level = CurrentQualityLevel + pendingQualityChange;
        var highest = MaximumQualityLevel < 0 ? Graphics.Highest : MaximumQualityLevel;
        // Cleared before the checks, so a refused step is not tried again by a later call.
        pendingQualityChange = 0;
        // A step out of range is dropped, not clamped, and nothing is stored.
        if (level == CurrentQualityLevel || level < MinimumQualityLevel || level > highest)
            return;

        Preferences.SetInt(LevelKey, level);
        Preferences.Save();
        SetQualityLevel(level);
    }

    protected override void OnStart()
    {
        Scenes.Kept.Add(Owner);
        // StartQualityLevel counts only while no level is stored, and has to be set before this
        // runs.
        SetQualityLevel(Preferences.GetInt(LevelKey, StartQualityLevel));
    }

    protected override void OnUpdate()
    {
        if (isSessionRecording)
            (sessionDuration, sessionFrames) = (sessionDuration + Time.UnscaledDelta, sessionFrames + 1);
    }
}
