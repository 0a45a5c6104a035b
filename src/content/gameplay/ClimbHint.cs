namespace Kerf.Content;

/// <summary>
/// A knife bounced off something it cannot stick in is told, with the kit's tap hint, that taps in the air climb;
/// the first tap in the air puts the hint away.
/// </summary>
internal static class ClimbHint
{
    public static void AddTo(GameScene scene)
    {
        var hint = scene.Hud.AddChild(Ui.Hint("ClimbHint", "Tap in the air to climb!").At(Anchor.Bottom, 0, 280))
            .Hidden();
        scene.On(Events.KnockedBack, hint.Show);
        scene.On(Events.KnifeDied, hint.Hide);

        // A tap is in the air when no landing has come since the tap before it.
        var landed = true;
        scene.On(Events.KnifeStuck, () => landed = true);
        scene.Get<KnifeMover>().OnKnifeJump += () =>
        {
            if (!landed)
                hint.Hide();

            landed = false;
        };
    }
}
