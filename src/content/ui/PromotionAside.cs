namespace Kerf.Content;

/// <summary>Puts the floating promotion away while its panel or page is open, since it would lie on it.</summary>
internal sealed class PromotionAside : Component
{
    protected override void OnEnable() => PromoHelper.Cover(Owner);

    protected override void OnDisable() => PromoHelper.Uncover(Owner);
}
