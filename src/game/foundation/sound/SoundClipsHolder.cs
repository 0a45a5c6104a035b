namespace Kerf.Game;

/// <summary>The sounds that are asked for by number: a sound's id is its place in the list.</summary>
internal sealed class SoundClipsHolder : DataAsset
{
    internal required IReadOnlyList<AudioClip> allClips;
}

/// <summary>A sound id under the name of the moment that it is for.</summary>
internal sealed record SoundIndexerHolder(string Name, int index);

internal sealed record SoundEventHolder(Action? OnIntEventCalled);

internal sealed class SoundDatasyncHolder : DataAsset
{
    public ISoundable? soundable { get; set; }

    public PlaySound? pSound { get; set; }

    public SceneObject? syncer { get; set; }
}
