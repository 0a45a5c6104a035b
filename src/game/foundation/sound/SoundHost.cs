namespace Kerf.Game;

/// <summary>Something with named sounds, which the <see cref="PlaySound"/> beside it plays.</summary>
internal interface ISoundable
{
    /// <summary>Fired at the host's default moment.</summary>
    Action? DefaultEventcall { get; set; }

    IReadOnlyList<SoundIndexerHolder> MyIndexes { get; set; }

    PlaySound? MyPlaySound { get; set; }

    List<int> GetIndexOfThisName(string name);
}

/// <summary>The base of components with named sounds.</summary>
internal abstract class SoundHost : Component, ISoundable
{
    public Action? DefaultEventcall { get; set; }

    public IReadOnlyList<SoundIndexerHolder> MyIndexes { get; set; } = [];

    public PlaySound? MyPlaySound { get; set; }

    public List<int> GetIndexOfThisName(string name) =>
        [.. MyIndexes.Where(entry => entry.Name == name).Select(entry => entry.index)];

    /// <summary>Plays one of the sounds of a name at random, if there is any.</summary>
    protected void PlayNamed(string name)
    {
        if (GetIndexOfThisName(name) is [_, ..] ids)
            MyPlaySound?.PlaySoundHandler(Rng.Pick(ids));
    }
}
