using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvan.Optimization.Common;

/// <summary>
/// Prizes that were paid for or won and are not yet handed over. Each is stored in the same write as its payment,
/// and granted in the same write as it leaves the list, so that leaving the game between the two loses neither.
/// Whatever a game left owed is handed over when the next one starts.
/// </summary>
internal sealed partial class PendingPrizes : SingletonMB<PendingPrizes>
{
    public const string PendingPrizesKey = "PendingPrizes";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = LedgerJson.Default,
    };

    internal required RewardHandler rewardHandler;
    internal required GoldItemsScriptableObject goldItems;
    internal required IntValue pageKeys;
    internal required GameEvent saveEvent;

    /// <summary>Tells what a start handed over. Its coins fly from its end, clear of its words.</summary>
    internal required UiObject arrivalNote, arrivalCoinsFrom;
    internal required Label arrivalText;

    internal float arrivalSeconds = 3;

    /// <summary>
    /// The scene's ledger, the one way to it. A prize with no ledger to be owed in would silently never be paid, so
    /// that is a fault, and it throws.
    /// </summary>
    public static PendingPrizes Running =>
        Instance ?? throw new InvalidOperationException("No ledger of owed prizes is running: the prize cannot be owed.");

    /// <summary>Stores prizes as owed and saves at once, with whatever was paid for them in this frame.</summary>
    /// <returns>The ticket that hands them over.</returns>
    public int Owe(params Prize[] prizes)
    {
        var ledger = Ledger.Read();
        var ticket = ledger.Next;
        Write(ledger with { Next = ticket + 1, Owed = [.. ledger.Owed, .. prizes.Select(prize => new Owed(ticket, prize))] });
        return ticket;
    }

    /// <summary>What the ticket holds becomes these instead, in one write: a refund turning into the prize won.</summary>
    public void Replace(int ticket, params Prize[] prizes)
    {
        var ledger = Ledger.Read();
        Write(ledger with { Owed = [.. ledger.Without(ticket), .. prizes.Select(prize => new Owed(ticket, prize))] });
    }

    /// <summary>The ticket is still owed.</summary>
    public bool Holds(int ticket) => Ledger.Read().Owed.Any(owed => owed.Ticket == ticket);

    /// <summary>What the ticket holds, in the order it was owed.</summary>
    public IReadOnlyList<Prize> PrizesOf(int ticket) =>
        [.. Ledger.Read().Owed.Where(owed => owed.Ticket == ticket).Select(owed => owed.Prize)];

    /// <summary>
    /// Grants what the ticket holds and forgets it, in one write; coins fly from <paramref name="origin"/>, if given.
    /// A knife waits for the shop, and stays owed until then. A ticket handed over already grants nothing.
    /// </summary>
    public void HandOver(int ticket, UiObject? origin = null)
    {
        var prizes = PrizesOf(ticket);
        if (prizes.Count == 0)
            return;

        if (!IsShopReadyFor(prizes))
        {
            PromiseTools.WaitUntil(this, () => IsShopReadyFor(prizes)).Then(() => HandOver(ticket, origin));
            return;
        }

        Write(Ledger.Read() is var ledger ? ledger with { Owed = ledger.Without(ticket) } : ledger);
        foreach (var prize in prizes)
            Grant(prize, origin);
    }

    protected override void OnStart()
    {
        var tickets = Ledger.Read().Owed.Select(owed => owed.Ticket).Distinct().ToList();
        if (tickets.Count == 0)
            return;

        Log.Info($"Handing over {tickets.Count} prizes left owed by the last game.");
        var prizes = tickets.SelectMany(PrizesOf).ToList();
        PromiseTools.WaitUntil(this, () => IsShopReadyFor(prizes)).Then(() => Arrive(tickets, prizes));
    }

    private void Write(Ledger ledger)
    {
        Preferences.SetString(PendingPrizesKey, JsonSerializer.Serialize(ledger, Format));
        saveEvent.RaiseEmpty();
    }

    private static bool IsShopReadyFor(IEnumerable<Prize> prizes) =>
        prizes.All(prize => prize.Kind is PrizeKind.Coins or PrizeKind.ChestKeys or PrizeKind.PageKeys)
        || KnifeShop.Running is { pagesMade: true };

    private void Arrive(List<int> tickets, List<Prize> prizes)
    {
        arrivalText.Text = $"{LocalizationManager.Translate("From your last game:")} {Describe(prizes)}";
        arrivalNote.Active = true;
        CallAfter(arrivalSeconds, () => arrivalNote.Active = false);
        arrivalNote.ScaleTo(1, 0.3f, Ease.OutBack).From(Vector3.Zero)
            .Then(() => tickets.ForEach(ticket => HandOver(ticket, arrivalCoinsFrom)));
    }

    private static string Describe(List<Prize> prizes) => string.Join(", ", prizes
        .GroupBy(prize => prize.Kind)
        .Select(kind => (kind.Key, Count: kind.Key is PrizeKind.Coins or PrizeKind.ChestKeys or PrizeKind.PageKeys
            ? kind.Sum(prize => prize.Amount)
            : kind.Count()))
        .Select(each => $"+{each.Count} {LocalizationManager.Translate(NameOf(each.Key, each.Count))}"));

    private static string NameOf(PrizeKind kind, int count) => (kind, count == 1) switch
    {
        (PrizeKind.Coins, _) => "coins",
        (PrizeKind.ChestKeys or PrizeKind.PageKeys, true) => "key",
        (PrizeKind.ChestKeys or PrizeKind.PageKeys, false) => "keys",
        (PrizeKind.Knife or PrizeKind.Item, true) => "knife",
        (PrizeKind.Knife or PrizeKind.Item, false) => "knives",
        _ => "gold",
    };

    private void Grant(Prize prize, UiObject? origin)
    {
        switch (prize.Kind)
        {
            case PrizeKind.Coins:
                rewardHandler.GiveCoins(prize.Amount, origin);
                break;
            case PrizeKind.ChestKeys:
                ChestroomController.KeysCount = Math.Min(ChestroomController.KeysCount + prize.Amount, ChestroomController.MostKeys);
                break;
            case PrizeKind.PageKeys:
                pageKeys.MyValue = Math.Min(pageKeys.Value + prize.Amount, KeyPickupHandler.MostKeys);
                break;
            case PrizeKind.Knife:
                rewardHandler.GiveKnife(prize.Amount, origin);
                break;
            case PrizeKind.Item:
                KnifeShop.Running?.GetItemById(prize.Amount)?.Unlock();
                break;
            case PrizeKind.GoldItem:
                GiveGold(prize.Amount);
                break;
        }

        saveEvent.RaiseEmpty();
    }

    private void GiveGold(int id)
    {
        if (KnifeShop.Running?.GetItemById(id) is not { } item)
            return;

        (item.isGold, item.SelectedItem.MyValue) = (true, item.ID);
        goldItems.AddToGoldItems(item);
        item.S_OnItemSelected.RaiseShopItem(item);
        GlobalEventHolder._aInstance.OnShopRefresh.RaiseInt(item.ID);
    }

    /// <summary>One prize under the ticket that owes it.</summary>
    private sealed record Owed(int Ticket, Prize Prize);

    /// <summary>What is stored: the next ticket to give out, and every prize still owed.</summary>
    private sealed record Ledger(int Next, Owed[] Owed)
    {
        public static Ledger Read()
        {
            var text = Preferences.GetString(PendingPrizesKey);
            if (text.Length == 0)
                return new(1, []);

            try
            {
                var stored = JsonSerializer.Deserialize<Ledger>(text, Format);
                return new(Math.Max(stored?.Next ?? 1, 1), [.. (stored?.Owed ?? []).Where(owed => owed?.Prize is not null)]);
            }
            catch (JsonException damage)
            {
                Log.Warning($"The prizes owed cannot be read, and are dropped: {damage.Message}");
                return new(1, []);
            }
        }

        public Owed[] Without(int ticket) => Array.FindAll(Owed, owed => owed.Ticket != ticket);
    }

    [JsonSerializable(typeof(Ledger))]
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    private sealed partial class LedgerJson : JsonSerializerContext;
}
