/*
 * Keeps a running average of the unscaled frame time and writes it to a label on each update.
 */
namespace Quorvan.Analysis;

/// <summary>Shows the smoothed frame time.</summary>
internal sealed class FPSDisplayer : Component
{
    private const float Smoothing = 0.1f;

    internal required Label label;

    private float m_DeltaTime;

    protected override void OnUpdate()
    {
        // With an average of 10 ms, a frame of 20 ms moves it to 11.
        m_DeltaTime += (Time.UnscaledDelta - m_DeltaTime) * Smoothing;
        label.Text = FormattableString.Invariant($"{m_DeltaTime * 1000:0.0} ms ({1 / m_DeltaTime:0.} fps)");
    }
}
