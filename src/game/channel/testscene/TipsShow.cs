namespace Kerf.Game;

/// <summary>A tip that can put itself away.</summary>
internal sealed class TipsShow : Component
{
    private const float Seconds = 10;

    public IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(Seconds);
        Owner.Active = false;
    }
}
