namespace Kerf.Game;

/// <summary>Asks for sounds by id. Whoever plays them minds the sound setting.</summary>
internal abstract class SoundRequester : Component
{
    /// <summary>The resource path of the event that carries the requests.</summary>
    public const string RequestPath = "Edgewright/OnPlaySoundRequest";

    internal int selectedSoundID;

    /// <summary>When it has entries, it wins over the single id.</summary>
    internal IReadOnlyList<int> selectedSoundIDs = [];

    private GameEvent? OnSoundRequested;

    protected override void OnCreate() => OnSoundRequested = Assets.Load<GameEvent>(RequestPath);

    protected void Request(int id) => OnSoundRequested?.RaiseInt(id);

    protected void RequestSelected(int place) =>
        Request(selectedSoundIDs.Count > 0 ? selectedSoundIDs[place] : selectedSoundID);
}

/// <summary>Plays its sound when it is told to.</summary>
internal sealed class PlaySoundClip : SoundRequester
{
    public void PlaySound() => RequestSelected(0);

    /// <summary>By its place in the list, not by its sound id.</summary>
    public void PlaySound(int id) => RequestSelected(id);
}
