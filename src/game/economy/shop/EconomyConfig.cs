namespace Kerf.Game;

/// <summary>Remote prices and multipliers, which replace the authored ones under <see cref="NewEconomy"/>.</summary>
internal sealed class EconomyConfig
{
    public bool NewEconomy;
    public List<int> EndMulitpliers = [2, 3, 4, 6, 10, 50];
    public List<int> KnivesPrices = [0, 25000, 30000, 40000, 70000, 95000, 145000, 250000, 350000];
}
