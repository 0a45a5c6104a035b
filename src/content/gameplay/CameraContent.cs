namespace Kerf.Content;

/// <summary>The view: from behind, above and to the right, with the knife a third in from the near edge.</summary>
internal static class CameraContent
{
    /// <summary>A landing is a nudge; a death is a blow.</summary>
    private const float StickShake = 0.7f, StickShakeSeconds = 0.09f, DeathShake = 3.2f, DeathShakeSeconds = 0.45f;

    public static void AddTo(GameScene scene)
    {
        var camera = scene.Add(new Camera { Sees = LayerMask.All.Without(Layers.Showcase) }).Owner;
        camera.Add(new CameraDirector { BlendSeconds = 0.9f });

        var knife = scene.Get<KnifeMover>().Owner;
        var follow = FollowCamera(knife);
        follow.Keeps = EndInView.Of(knife);
        scene.AddRoot(follow.Owner);

        var shake = follow.Owner.Add(new CameraShake());
        scene.On(Events.KnifeStuck, () => shake.ShakeCamera(StickShake, StickShakeSeconds));
        scene.On(Events.KnifeDied, () => shake.ShakeCamera(DeathShake, DeathShakeSeconds));

        // A dead knife is left to tumble out of the picture.
        scene.On(Events.KnifeDied, () => follow.Follow = null);
        scene.Watch(Values.GameOver, isOver => follow.Follow ??= isOver ? null : knife);
    }

    public static VirtualCamera FollowCamera(SceneObject knife) =>
        new SceneObject("cmv_FollowCam") { Angles = new(22, -36, 0) }.Add(new VirtualCamera
        {
            Follow = knife,
            Distance = 11.5f,
            FieldOfView = 54,
            ScreenPosition = new(0.33f, 0.52f),
            Damping = new(0.2f, 0.34f, 0.16f),
        });
}
