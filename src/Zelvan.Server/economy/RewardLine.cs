namespace Zelvan.Server;

/// <summary>One entry of an answer's "cost" or "earn".</summary>
/// <param name="CurrentValue">The balance after the change. The client never adds; it takes this over.</param>
/// <param name="IntExtraData">For energy, when the running period began.</param>
/// <param name="ExtraString">For post currency, its line: DEF, MID or ATT; for a mini-game's energy, the key of its event.</param>
/// <param name="Reading">The wallet's count of changes the balance was read at; none for balances outside it.</param>
sealed record RewardLine(
    CurrencyType Type,
    int Amount,
    int CurrentValue,
    int? IntExtraData = null,
    RewardCard? ExtraData = null,
    InventoryItem? GameItemData = null,
    string? ExtraString = null,
    long? Reading = null
);

sealed record RewardCard(string Pk, string PlayerId, int Rate, PlayerType PlayerType);
