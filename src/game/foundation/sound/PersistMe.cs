namespace Kerf.Game;

/// <summary>Keeps the music player across scenes, and has it follow the sound setting.</summary>
internal sealed class PersistMe : Component
{
    internal required BoolValue soundOn;
    internal required IReadOnlyList<AudioSource> mysources;

    /// <summary>Whatever balances the sources against each other.</summary>
    internal Component? blender;

    public void TurnOnAmbience(bool value)
    {
        foreach (var source in mysources)
        {
            source.Enabled = value;
            if (value)
                source.Play();
            else
                source.Stop();
        }

        blender?.Enabled = value;
    }

    protected override void OnCreate()
    {
        Scenes.Kept.Add(Owner);
        soundOn.MyValueChanged += TurnOnAmbience;
        TurnOnAmbience(soundOn.Value);
    }

    protected override void OnDisable() => soundOn.MyValueChanged -= TurnOnAmbience;
}
