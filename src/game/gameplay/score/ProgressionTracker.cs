/*
 * The Tracker routine resets the shared progress value, waits briefly, then updates it each frame
 * from the knife's Z. It has no end of its own, and reads the start and finish afresh each time.
 */
namespace Kerf.Game;

/// <summary>Says how far along the level the knife is: 0 at its start, 1 at its finish.</summary>
internal sealed class ProgressionTracker : Component
{
    private const float StartDelay = 0.5f;

    internal required FloatValue imageFillAmount;
    internal required SceneObject knife;
    internal Vector3 gameStart, gamefinish;

    public string myName => "Progress";

    public int InitOrder { get; set; }

    public SceneObject GetMyGameObject() => Owner;

    public string GetScriptName() => Owner.Components[0].ToString();

    public IEnumerator<Wait> Tracker()
    {
        imageFillAmount.MyValue = 0;
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            // With a start at Z 10 and a finish at Z 110, a knife at Z 35 gives 0.25.
            imageFillAmount.MyValue = Utility.RemapValues(gameStart.Z, gamefinish.Z, 0, 1, knife.Position.Z);
            yield return Wait.Frame;
        }
    }
}
