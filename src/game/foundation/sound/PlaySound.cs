namespace Kerf.Game;

/// <summary>Plays sounds at the moments of its object's life, and for the host beside it.</summary>
internal sealed class PlaySound : SoundRequester
{
    public Action? OnSoundPlayed;

    internal bool playOnEnable, playOnDisable, onDefaultEvent;
    internal int onEnableID, onDisableID, onDefaultEventID;

    private ISoundable? soundable;

    public void PlaySoundHandler(int id)
    {
        Request(id);
        OnSoundPlayed?.Invoke();
    }

    public void PlaySoundHandler() => RequestSelected(0);

    public void PlayRandom() => RequestSelected(Utility.GetRandomIndex(selectedSoundIDs));

    public void PlayDefault() => PlaySoundHandler(onDefaultEventID);

    protected override void OnCreate()
    {
        base.OnCreate();
        soundable = Owner.Get<ISoundable>();
        soundable?.MyPlaySound = this;
        if (onDefaultEvent)
            soundable?.DefaultEventcall += PlayDefault;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            PlaySoundHandler(onEnableID);
    }

    // The default moment stays silent from here on, also after a later enable.
    protected override void OnDisable()
    {
        if (playOnDisable)
            PlaySoundHandler(onDisableID);

        soundable?.DefaultEventcall -= PlayDefault;
    }
}
