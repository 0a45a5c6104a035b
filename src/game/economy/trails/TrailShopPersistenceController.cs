/*
 * Stores the active trail's id and a lock flag for each trail; the controller calls Save after its
 * changes.
 */
namespace Quorvan.Optimisation.Trail_Shop.Scripts;

internal sealed class TrailShopPersistenceController : AbstractPersistenceController
{
    private const string ActiveKey = "trail_active";

    protected override string KeyPrefix => "Quorvan_Optimization_Trailshop";

    /// <summary>
    /// Nothing stored reads as -1.
    /// </summary>
    public int GetActiveItemId() => GetInt(ActiveKey, -1);

    public void SetActiveItem(int id) => SetInt(ActiveKey, id);

    public bool IsItemActive(int id) => id == GetActiveItemId();

    /// <summary>
    /// A trail with no entry counts as locked, so only unlocks need storing.
    /// </summary>
    public bool IsItemLocked(int id) => GetBool($"trail_{id}_locked", true);

    public void SetItemLocked(int id, bool isLocked) => SetBool($"trail_{id}_locked", isLocked);

    public bool IsAnyItemActive() => GetBool("isAnyItemActive");
}
