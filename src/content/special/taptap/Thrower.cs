using static Kerf.Content.Shape;

namespace Kerf.Content;

/// <summary>
/// The thrower who starts a level with the knife in hand: it stands turned away until the first tap, then turns and
/// throws. It stands on the start, its right hand over the track.
/// </summary>
internal static class Thrower
{
    private const float BehindKnife = 1.3f;

    /// <summary>Where the knife rests in the hand, blade up, before the throw.</summary>
    private static readonly Vector3 KnifeInHand = Vector3.Up * 0.12f;

    private static readonly Model Head = new(() => Toyfolk.HeadWith(
        Dome(0.42f, 18).At(0, 0.06f, 0).Painted(Theme.Sky)
        + RoundedBox(0.5f, 0.06f, 0.32f, 0.03f).At(0, 0.08f, 0.32f).Painted(Theme.Sky.Darker(0.15f))
        + Sphere(0.07f, 8).At(0, 0.47f, 0).Painted(Color.White)));

    /// <summary>Raised before the throw, back over the head in the swing, and forward as it lets go.</summary>
    private const float Holding = -150, WoundUp = -215, LetGo = -95, Followed = -40;

    public static SceneObject Build(GameEvent thrown)
    {
        var holder = new SceneObject("TapTapStart");
        var figure = new Toyfolk("Thrower", Theme.Sky, Color.Hex(0x3B5BA9), Head);
        var thrower = holder.AddChild(figure.Root);
        thrower.LocalPosition = new(-0.47f, 0, Track.StartZ - BehindKnife);

        var start = holder.Add(new TapTapMinigameStart
        {
            _characterHand = figure.Hand,
            _knifeLocalPositionOnHand = KnifeInHand,
            _knifeLocalRotationOnHand = Quaternion.Identity,
        });
        var character = thrower.Add(new TapTapMinigameStartCharacter
        {
            _tapMinigameStart = start,
            OnKnifeThrow = thrown,
            _animator = null!,
        });
        character._animator = thrower.Add(Moves(figure, character));
        return holder;
    }

    private static Animator Moves(Toyfolk figure, TapTapMinigameStartCharacter character)
    {
        var wait = new AnimatorState("Wait", 1.6f, t =>
        {
            figure.Squash(1 + 0.03f * MathF.Sin(t * MathF.Tau));
            (figure.RightArm.LocalAngles, figure.LeftArm.LocalAngles) =
                (new(Holding + 6 * MathF.Sin(t * MathF.Tau), 0, 0), new(0, 0, -8));
        })
        { Loops = true };
        var throwing = new AnimatorState("Throw", 0.9f, t =>
        {
            var arm = t < 0.45f
                ? float.Lerp(Holding, WoundUp, Ease.OutQuad.Evaluate(t / 0.45f))
                : float.Lerp(WoundUp, Followed, Ease.InQuad.Evaluate(MathF.Min(1, (t - 0.45f) / 0.35f)));
            var stretch = t < 0.45f ? 1 - 0.1f * t / 0.45f : 1 + 0.12f * MathF.Sin(MathF.Min(1, (t - 0.45f) / 0.55f) * MathF.PI);
            figure.Squash(stretch);
            figure.RightArm.LocalAngles = new(arm, 0, 0);
            figure.LeftArm.LocalAngles = new(-40 * MathF.Sin(t * MathF.PI), 0, -8);
        })
        {
            Next = "Cheer",
            Events = [(0.45f + 0.35f * MathF.Sqrt((LetGo - WoundUp) / (Followed - WoundUp)), character.KnifeThrowHandler)],
        };
        var cheer = new AnimatorState("Cheer", 0.7f, t =>
        {
            figure.Squash(1 + 0.05f * MathF.Sin(t * MathF.Tau));
            (figure.RightArm.LocalAngles, figure.LeftArm.LocalAngles) =
                (new(-170 + 15 * MathF.Sin(t * MathF.Tau), 0, 10), new(-170 - 15 * MathF.Sin(t * MathF.Tau), 0, -10));
        })
        { Loops = true };

        return new Animator(wait, throwing, cheer) { Transitions = [new("throw", "Throw") { From = "Wait" }] };
    }
}
