using static Kerf.Content.Figure;

namespace Kerf.Content;

/// <summary>
/// The small knives of the follower spots: every knife of the shop, scaled down, one of which is shown. Each turns
/// slowly in a glint while it waits, and lines up with the player's knife once it follows.
/// </summary>
internal static class FollowerLooks
{
    private const float Size = 0.7f, TurnSeconds = 3.2f, BobSeconds = 1.6f, Bob = 0.1f, Tilt = 20;

    /// <summary>The empty place in the strip: the knife's outline in shadow.</summary>
    public static Sprite EmptySlot { get; } = Icon(
        Path("M40 60 V-2 Q68 14 66 60 Z").Softened(1.5f).Turned(45).Flat(Theme.Navy.Lighter(0.3f)),
        Box(39, 62, 17, 38, 8).Turned(45).Flat(Theme.Navy.Lighter(0.3f)),
        Box(33, 57, 38, 9, 4.5f).Turned(45).Flat(Theme.Navy.Lighter(0.3f)));

    /// <summary>One child for each runtime knife id, in id order, all hidden until one is picked.</summary>
    public static SceneObject Spot()
    {
        var spot = new SceneObject("FollowerKnife") { LocalScale = new(Size) };
        var follower = spot.Add(new FollowerKnife());
        var shop = KnifeShop.Running;
        for (var id = 0; shop is not null && id <= shop.GetMaxItemID(); id++)
            spot.AddChild(Look(shop.GetItemById(id), follower)).Hidden();

        return spot;
    }

    /// <summary>Built when first shown, since a spot shows one of its many knives.</summary>
    private static SceneObject Look(ShopItem? item, FollowerKnife follower)
    {
        var look = new SceneObject(item?.Name ?? "Knife");
        var built = false;
        look.Add(new OnShown(() =>
        {
            if (built || item is null)
                return;

            built = true;
            var knife = look.AddChild(item.item.Build());
            knife.LocalPosition = new(0, -0.55f, 0);
            var glint = look.AddChild(new SceneObject("Glint") { LocalScale = new(2.6f) });
            glint.Add(new SpriteRenderer(Skins.Glow) { FacesCamera = true, Color = Theme.Gold });
            glint.Add(Motion.Looping(BobSeconds, t => glint.LocalScale = new(2.4f + 0.4f * MathF.Sin(MathF.Tau * t))));
            var twinkle = glint.AddChild(new SceneObject("Twinkle") { LocalPosition = new(0.18f, 0.2f, 0) });
            twinkle.Add(new SpriteRenderer(Icons.Sparkle) { FacesCamera = true });
            twinkle.Add(Motion.Looping(BobSeconds * 1.5f, t => twinkle.LocalScale = new(0.35f * MathF.Max(0, MathF.Sin(MathF.Tau * t)))));
        }));
        look.Add(Motion.Looping(TurnSeconds, t => Pose(look, follower, t)));
        return look;
    }

    /// <summary>Waiting, it bobs and turns; following, it lies as the player's knife does, without its glint.</summary>
    private static void Pose(SceneObject look, FollowerKnife follower, float t)
    {
        if (!follower.stop)
        {
            (look.LocalPosition, look.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            look.FindChild("Glint")?.Active = false;
            return;
        }

        look.LocalPosition = new(0, Bob * MathF.Sin(MathF.Tau * 2 * t), 0);
        look.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.Tau * t, 0, Tilt * MathF.PI / 180);
    }
}
