/*
 * Keeps a template for each card type and deals cards from it, face down and with their Rv and
 * tutorial parts off.
 */
namespace Quorvan.Optimization._Common.Rewards.Scripts.Model;

/// <summary>The looks that a reward card can have.</summary>
internal sealed class RewardSettingsModel : DataAsset
{
    internal required IReadOnlyDictionary<CardTypes, Template> cardPrefabs;

    /// <summary>
    /// A type with no template gives null here, whereas Deal indexes the dictionary and throws.
    /// </summary>
    public Template? GetCardViewPrefab(CardTypes type) => cardPrefabs.GetValueOrDefault(type);

    /// <summary>A face-down card.</summary>
    public CardView Deal(CardTypes type, SceneObject parent, float scale)
    {
        var card = cardPrefabs[type].Instantiate(parent).Require<CardView>();
        card.SetScale(scale);
        card.SetShowRv(false);
        card.SetFlipped(isFlipped: false, isAnimated: false);
        card.SetTutorialEnabled(false);
        return card;
    }
}
