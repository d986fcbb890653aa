namespace Zelvan.Server;

/// <summary>An entry of "gachaOfferData": players sold one stage at a time, each stage giving one of them by chance.</summary>
sealed record GachaOffer(
    int Id,
    OfferType Type,
    string Title,
    string Color,
    List<GachaPlayer> Players,
    List<GachaStage> Stages,
    [property: JsonPropertyName("StartUnix")] int StartUnix,
    [property: JsonPropertyName("EndUnix")] int EndUnix,
    int DisplayRate = 0,
    List<GachaRule>? Rules = null
);

/// <param name="Chance">In tenths of a percent.</param>
/// <param name="Rate">Empty, or the range the card is rated in.</param>
sealed record GachaPlayer(string Id, int Chance, List<int> Rate);

sealed record GachaStage(Cost Cost, PackLine PackEarn);

/// <summary>Another chance for one player at one stage.</summary>
sealed record GachaRule(int Stage, string Id, int Chance);

/// <summary>One way a pack line may rate its card.</summary>
/// <param name="Chance">Its weight among the line's other ways.</param>
/// <param name="DisplayChance">What the player is told, in whole percent.</param>
sealed record GachaLine(int Chance, int DisplayChance, List<int> Rate);
