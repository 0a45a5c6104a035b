namespace Kerf.Game;

/// <summary>Plays what must stay in the music's key, which <see cref="AudioMixer"/> would shift.</summary>
internal sealed class JinglePlayer : SingletonMB<JinglePlayer>
{
    internal required BoolValue soundOn;
    internal required AudioSource source;

    public void Play(AudioClip clip)
    {
        if (soundOn.Value)
            source.PlayOnce(clip);
    }
}
