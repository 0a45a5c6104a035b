/*
 * Sets up three sound paths in a scene and builds the knife's sound object. Sounds of play travel
 * as ids through the Requested event to the mixer, while jingles are played directly by handlers
 * of game events. Music is built by MusicPlayer. The mixer and the jingles have an audio source
 * each, and all three paths take the same SoundOn value.
 */
namespace Kerf.Content;

/// <summary>Who plays what: the sounds of play by request, the jingles on the game's events, and the music.</summary>
internal static class SoundContent
{
    private const int CutsToAnOctave = 24;

    /// <summary>With a sound's id.</summary>
    private static GameEvent Requested => Assets.Shared(() => new GameEvent());

    public static void AddTo(GameScene scene)
    {
        var speakers = scene.AddRoot(new SceneObject("Sound"));
        var mixer = speakers.Add(new AudioMixer
        {
            soundON = Values.SoundOn,
            sources = [speakers.Add(new AudioSource())],
            audioClips = new() { allClips = PlaySounds.All },
            volume = 0.9f,
            maxCutsToMaxPitch = CutsToAnOctave,
        });
        // The requester's path and the mixer must lead to the same event, or requests would go
        // unheard.
        Assets.Provide(SoundRequester.RequestPath, () => Requested);
        scene.On(Requested, mixer.PlaySound);

        // MusicPlayer is passed as a method, not called here.
        speakers.Add(new BackGroundMusicInitializer { BackgroundMusic = new(MusicPlayer) });
        speakers.Add(new JinglePlayer { soundOn = Values.SoundOn, source = speakers.Add(new AudioSource()) });
        foreach (var jingle in Jingles.All)
            jingle.Prepare();

        scene.On(Events.MidLevelReached, Jingles.Checkpoint.Play);
        scene.On(Events.LevelWon, Jingles.Win.Play);
        scene.On(DeathBeat.Lost, Jingles.Loss.Play);
        scene.On(Events.CoinCollectionStarted, Jingles.Coins.Play);
        scene.On(Events.ProgressionKnifeUnlocked, Jingles.Unlock.Play);
        // The lambda only drops the item, which Play has no use for.
        scene.On(ShopValues.ItemUnlocked, (EventShopItem)(_ => Jingles.Unlock.Play()));
        // The event also reports the end of the maximum; null then skips the call.
        scene.On(Events.MaxMultiplierReached, (bool isOn) => (isOn ? Jingles.Fever : null)?.Play());
    }

    /// <summary>What gives the knife its voice.</summary>
    public static SceneObject OfKnife()
    {
        // Ids are looked up by clip, so reordering All does not upset these pairs.
        var voice = new SceneObject("Sound");
        voice.Add(new KnifeSound
        {
            MyIndexes =
            [
                new("OnSwoosh", PlaySounds.IdOf(PlaySounds.Flip)),
                new("OnHitGround", PlaySounds.IdOf(PlaySounds.Stick)),
                new("OnKnockBack", PlaySounds.IdOf(PlaySounds.Bounce)),
                new("OnDie", PlaySounds.IdOf(PlaySounds.Death)),
            ],
        });
        voice.Add(new PlaySound());
        return voice;
    }

    private static SceneObject MusicPlayer()
    {
        var player = new SceneObject("Music");
        var source = player.Add(new AudioSource { Clip = Music.Theme, Loop = true });
        player.Add(new PersistMe { soundOn = Values.SoundOn, mysources = [source] });
        return player;
    }
}
