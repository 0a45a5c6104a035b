/*
 * Makes the belt's templates, which share one lifetime in seconds. Treat runs a builder, Single or
 * Piled, then puts the score and layer on each KnifeTarget it finds inside. The same object then
 * gets a ride animation that calls Shrink and a timer that destroys it.
 */
using static Kerf.Game.MissionSliceTargetType;

namespace Kerf.Content;

/// <summary>What rides the bonus world's belt. The handle passes through it all, so nothing breaks a combo.</summary>
internal static class Treats
{
    private const float ShrinkSeconds = 0.3f;

    public static Template[] Lasting(float seconds) =>
    [
        Treat(seconds, 100, () => Single(Visuals_Watermelon_)),
        Treat(seconds, 100, () => Single(M_Cake_)),
        Treat(seconds, 200, () => Single(Chest)),
        Treat(seconds, 50, () => Piled(donutNew, 5)),
        Treat(seconds, 50, () => Piled(cakeCylinder, 4)),
        Treat(seconds, 50, () => Piled(block, 6)),
        Treat(seconds, 75, () => Piled(GoldBar, 4)),
        Treat(seconds, 75, () => Piled(Money, 5)),
    ];

    private static SceneObject Single(MissionSliceTargetType kind) =>
        new SceneObject("Treat").AddChild(Targets.Make(TargetLooks.Of(kind))).Parent!;

    /// <summary>
    /// Takes count consecutive numbers from a random start, so Variant gets no number twice within
    /// a pile.
    /// </summary>
    private static SceneObject Piled(MissionSliceTargetType kind, int count) =>
        Targets.Stack([.. Enumerable.Range(Rng.Range(0, count), count).Select(TargetLooks.Of(kind).Variant)]);

    private static Template Treat(float seconds, int score, Func<SceneObject> build) => new(() =>
    {
        var treat = build();
        foreach (var target in treat.GetAllInChildren<KnifeTarget>())
            (target.customScore, target.Owner.Layer) = (score, Layers.LooseTarget);

        // Whole or in pieces, it is gone by the end of the belt.
        treat.Add(new Animator(new AnimatorState("ride", seconds, t =>
            Shrink(treat, (1 - t) * seconds / ShrinkSeconds))));
        treat.Add(new DestroyAfter { timer = seconds });
        return treat;
    });

    /// <summary>
    /// Size is the time left over ShrinkSeconds: with 6 seconds and t at 0.975, 0.15 / 0.3 gives
    /// 0.5. From 1 up nothing is touched, and the floor of 0.05 keeps the scale off zero.
    /// </summary>
    private static void Shrink(SceneObject treat, float size)
    {
        for (var i = 0; size < 1 && i < treat.Children.Count; i++)
            treat.Children[i].LocalScale = new(MathF.Max(size, 0.05f));
    }
}
