namespace Kerf.Game;

/// <summary>A box for trying sounds out. It destroys whatever hits it.</summary>
internal sealed class IAmBox : SoundHost
{
    public Action? OnBoxHit;

    public void PlayONCustomMethod01() => PlayNamed("ONCustomMethod01");

    public void PlayOnTest1()
    {
        PlayNamed("OnTest1");
        PlayDefaultEvent();
    }

    public void PlayDefaultEvent() => DefaultEventcall?.Invoke();

    protected override void OnCollisionEnter(Collision collision)
    {
        OnBoxHit?.Invoke();
        collision.Collider.Owner.Destroy();
    }
}
