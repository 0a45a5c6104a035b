/*
 * Checks the flying shield: the bubble that offers it at home, the video that grants it and the
 * death it absorbs. Claim takes the offer and returns when it has closed, and Die hops until the
 * game is over, often into a staged Chasm. ShieldAvailable and LastShieldLevel in
 * FlyingShieldContent outlast a level: they tell whether a shield is still held and from which
 * level the next offer is counted. Tests that need other values set them between the launch and
 * GiveLevel.
 */
using Kerf.Content;

namespace Kerf.Tests;

public sealed class FlyingShieldTests
{
    private const string On = """{ "switches": { "FlyingShield": true } }""";
    private const string OnWithTapTap = """{ "switches": { "FlyingShield": true, "TapTapMiniGame": true } }""";
    private const string OneLevelOnly = """
        { "switches": { "FlyingShield": true },
          "remote": { "FlyingShieldConfig": [ { "multiLevelShield": false } ] } }
        """;

    private const string WithMakeover = """{ "switches": { "FlyingShield": true, "ReviveMakeover": true } }""";

    /// <summary>
    /// The empty builder puts nothing on the piece, so hopping into it leads to a death.
    /// </summary>
    private static readonly Template Chasm = ChunkBuilder.Piece("Chasm", 30, _ => { });

    private static FlyingShieldController Shield => Scenes.Find<FlyingShieldController>()!;

    /// <summary>
    /// Inactive copies do not count, so null means that no shield is showing, whether it has been
    /// removed or only switched off.
    /// </summary>
    private static SceneObject? Worn => Scenes.FindAllNamed("Shield(Clone)").FirstOrDefault(each => each.ActiveInScene);

    /// <summary>
    /// After a shield on level 4 the next bubble comes on 8, four levels on. The force flag
    /// overrides that distance, as on level 1, but not a feature that is switched off.
    /// </summary>
    [Theory]
    [InlineData(On, 3, 0, false, false)]
    [InlineData(On, 4, 0, false, true)]
    [InlineData(On, 7, 4, false, false)]
    [InlineData(On, 8, 4, false, true)]
    [InlineData(On, 1, 0, true, true)]
    [InlineData("{}", 9, 0, true, false)]
    public void The_bubble_comes_some_levels_after_the_last_shield(
        string configuration, int level, int last, bool forced, bool offered)
    {
        using var pilot = Stage.Launch(configuration);
        (FlyingShieldContent.LastShieldLevel.Value, FlyingShieldContent.ShieldForceShow.Value) = (last, forced);
        pilot.GiveLevel(level).Wait(3);
        Assert.Equal(offered, ((Target)"ShieldBubble").Shows);
    }

    [Fact]
    public void A_claim_starts_the_level_once_and_puts_the_shield_round_the_knife()
    {
        using var pilot = Stage.Launch(On).GiveLevel(4);
        var initialised = 0;
        // Kept in a variable so that the very same delegate can be taken off the static event
        // again. It is added after the level is ready, so a count of 0 means the claim began that
        // level without initialising it anew.
        Action count = () => initialised++;
        Events.GameInitialized.OnRaiseEmpty += count;

        Claim(pilot).Until(Phase.Playing, 0.5f).Wait(1);
        Events.GameInitialized.OnRaiseEmpty -= count;

        Assert.Equal(0, initialised);
        Assert.NotNull(Worn);
        Assert.Equal((true, 4, false), (FlyingShieldContent.ShieldAvailable.Value,
            FlyingShieldContent.LastShieldLevel.Value, ((Target)"ShieldBubble").Shows));
        Assert.Empty(pilot.Ui().Problems);
    }

    [Fact]
    public void A_death_breaks_the_shield_and_the_knife_returns_without_an_offer()
    {
        using var pilot = Stage.Launch(On).Staging(Checkpoint.Template, Chasm);
        // This first death uses up the free restart before a shield is claimed, so the next one
        // has to be answered by the shield.
        Die(pilot).Wait(2).GiveLevel(4);
        Claim(pilot).Wait(1).Staging(Chasm);

        Die(pilot).Until(() => pilot.State.Knife!.Stuck, "the knife to be back", 2).ExpectNo("ReviveOffer");
        Assert.False(Shield.IsShieldActive());
        Assert.False(FlyingShieldContent.ShieldAvailable.Value);
        // The shield is spent as soon as the knife is back, but its shattering is still to be
        // seen, so the object's end is awaited separately.
        pilot.Until(() => Worn is null, "the shield to shatter", 4).ExpectNo("ReviveOffer");
        Assert.InRange(pilot.State.Knife!.Position[2], Track.StartZ - 1, Track.StartZ + 1);

        Die(pilot).Until("FailPanel", 2);
    }

    [Fact]
    public void The_free_restart_keeps_the_shield_for_the_next_death()
    {
        using var pilot = Stage.Launch(On).GiveLevel(4);
        Claim(pilot).Wait(1).Staging(Chasm);

        Die(pilot).Wait(2);
        // The free restart answers the first death, so the shield is still whole and is spent only
        // on the second.
        Assert.True(Shield.IsShieldActive());

        Die(pilot).Until(() => Worn is null, "the shield to shatter", 5).ExpectNo("ReviveOffer").ExpectNo("FailPanel");
        Assert.True(pilot.State.Knife!.Stuck);
    }

    [Fact]
    public void With_the_makeover_the_shield_answers_the_death_that_would_cost_a_video_with_the_countdown()
    {
        using var pilot = Stage.Launch(WithMakeover).GiveLevel(4);
        Claim(pilot).Wait(1).Staging(Chasm);

        // Three deaths, three answers: the first is free, the second costs the shield though it
        // shows the same countdown, and the third brings the video offer.
        Die(pilot).Until(Target.Text("GO!"), 6).Wait(1.2f);
        Assert.True(Shield.IsShieldActive());

        Die(pilot).Until(Target.Text("GO!"), 6).ExpectNo("ReviveOffer");
        Assert.False(FlyingShieldContent.ShieldAvailable.Value);
        pilot.Wait(1.2f);
        Die(pilot).Until("ReviveOffer", 3);
    }

    [Fact]
    public void The_bubble_roams_inside_its_room_and_the_screen_however_it_wobbles()
    {
        using var pilot = Stage.Launch(On).GiveLevel(4).Until("ShieldBubble").Wait(3);
        var mover = Scenes.Find<FlyingShieldBubbleMover>()!;
        var bubble = (UiObject)mover.bubble;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // 5400 frames, or 90 seconds at 60 a second. The step comes after the body, so the
        // starting place is checked too.
        for (var frame = 0; frame < 60 * 90; frame++, pilot.Frames(1))
        {
            Assert.True(mover.IsInBounds(), $"At {bubble.AnchoredPosition}, frame {frame}.");
            // Intersecting with the screen leaves the rectangle unchanged only if it lies wholly
            // inside.
            Assert.Equal(bubble.ScreenRect, bubble.ScreenRect.Intersect(screen));
        }
    }

    [Fact]
    public void The_bubble_goes_when_play_starts_without_it()
    {
        using var pilot = Stage.Launch(On).GiveLevel(4).Until("ShieldBubble").Start();
        pilot.ExpectNo("ShieldBubble").Hop();
        Assert.Null(Worn);
        // An ignored bubble stores no level, so it does not push back the next offer.
        Assert.Equal(0, FlyingShieldContent.LastShieldLevel.Value);
    }

    [Fact]
    public void Declining_or_an_unwatched_video_gives_no_shield_and_stays_at_home()
    {
        using var pilot = Stage.Launch(On).GiveLevel(4).Until("ShieldBubble").Tap("ShieldBubble").Wait(1);
        // One second after opening, the decline button is still scaled to nothing; it is tapped
        // only after the longer wait for the video.
        Assert.Equal(Vector3.Zero, Scenes.FindNamed("DeclineShield")!.LocalScale);

        pilot.Video(VideoEnd.Skip).Tap("WatchForShield").Wait(5).Expect("WatchForShield");
        pilot.Tap("DeclineShield").Wait(2.5f).ExpectNo("WatchForShield").ExpectNo("ShieldBubble");

        Assert.Equal((Phase.Home, false, 0), (GameState.CurrentPhase, FlyingShieldContent.ShieldAvailable.Value,
            FlyingShieldContent.LastShieldLevel.Value));
        Assert.Null(Worn);
        pilot.Finish().Until(Phase.Won, 0.1f);
    }

    [Fact]
    public void An_unbroken_shield_is_carried_into_the_next_level_without_an_offer()
    {
        using var pilot = Stage.Launch(On).GiveLevel(4);
        Claim(pilot).Finish();
        pilot.Play(1);

        // LastShieldLevel moves from 4 to 5 without a new claim, so the distance to the next
        // bubble is counted from the last level the shield was carried into.
        Assert.Equal((5, 5), (pilot.State.Level, FlyingShieldContent.LastShieldLevel.Value));
        pilot.Wait(2).ExpectNo("ShieldBubble");
        Assert.True(Shield.IsShieldActive());
        Assert.NotNull(Worn);
    }

    [Fact]
    public void Without_carrying_the_shield_is_spent_with_its_level()
    {
        using var pilot = Stage.Launch(OneLevelOnly).GiveLevel(4);
        Claim(pilot).Finish();
        pilot.Play(1);
        pilot.Wait(2);

        Assert.False(Shield.IsShieldActive());
        Assert.Null(Worn);
    }

    [Fact]
    public void With_the_tapping_game_a_claim_leaves_the_start_to_the_player()
    {
        using var pilot = Stage.Launch(OnWithTapTap).GiveLevel(4);
        Claim(pilot).Wait(3);

        // The claim already puts the shield on at home; only the start of play is left to the
        // player.
        Assert.Equal(Phase.Home, GameState.CurrentPhase);
        pilot.ExpectNo("ShieldBubble");
        Assert.NotNull(Worn);
    }

    /// <summary>
    /// Expects home on a level that offers the bubble. The long last wait covers the video, after
    /// which the offer closes by itself.
    /// </summary>
    private static Pilot Claim(Pilot pilot) =>
        pilot.Until("ShieldBubble").Tap("ShieldBubble").Wait(0.6f).Tap("WatchForShield")
            .Until(() => !((Target)"WatchForShield").Shows, "the offer to close", 8);

    private static Pilot Die(Pilot pilot)
    {
        // Returns at once if GameOver is still set, so between two deaths callers first wait for
        // the knife to be back in play.
        while (!Values.GameOver.Value)
            pilot.Hop();

        return pilot;
    }
}
