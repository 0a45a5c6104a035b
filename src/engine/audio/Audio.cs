namespace Kerf.Engine;

public readonly record struct PlayedSound(AudioClip Clip, float Volume, float Pitch, bool Loop);

/// <summary>Everything that the run plays, whether or not there is a device to hear it on.</summary>
public static class Audio
{
    private static readonly PerRun<Action<PlayedSound>?> Listeners = new();

    public static event Action<PlayedSound>? Played
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    internal static Mixer? Mixer => Runtime.Current.Platform.Mixer;

    internal static Voice? Start(PlayedSound sound, Scene? scene)
    {
        Listeners.Value?.Invoke(sound);
        sound.Clip.Prepare();
        return Mixer?.Add(new(sound, ignoresFreeze: scene == Scenes.Overlay));
    }

    internal static void EndFrame() => Mixer?.Frozen = Application.IsFrozen;
}
