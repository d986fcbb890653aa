namespace Zelvan.Game;

/// <summary>The prizes that the server has granted on its own and the player has yet to claim.</summary>
public class RemotePrizeProfile
{
    public List<RemotePrizeClass> RemoteOfferCollection = [];

    public RemotePrizeProfile() { }

    public RemotePrizeProfile(List<RemotePrizeResponse> prizes) =>
        RemoteOfferCollection = prizes.ConvertAll(prize => new RemotePrizeClass(prize));

    public void Clone(RemotePrizeProfile other) => RemoteOfferCollection = [.. other.RemoteOfferCollection];
}

public class RemotePrizeClass
{
    public int Id;

    /// <summary>For lottery and world-cup prizes, the rank.</summary>
    public string? Content;
    public RemotePrizeType Type;
    public EarnShopClass Earn = new();

    /// <summary>The season (or the bet event's round) whose draw paid it; 0 when the server did not say.</summary>
    public int Period;

    public RemotePrizeClass() { }

    public RemotePrizeClass(RemotePrizeResponse prize) =>
        (Id, Content, Type, Earn, Period) = (
            prize.id,
            prize.content,
            prize.type.ToEnum(RemotePrizeType.None),
            prize.earn,
            prize.period
        );

    /// <summary>The season a lottery prize was drawn in, when known; none for other prizes.</summary>
    public int? DrawSeason =>
        Type is RemotePrizeType.TopLottery or RemotePrizeType.LotteryTicket && Period > 0 ? Period : null;

    /// <summary>The configured prize of this kind and rank.</summary>
    public LotteryPrizeData? EarnMeta
    {
        get
        {
            if (!int.TryParse(Content, out var rank))
                return null;
            var meta = MetaHandler.Instance;
            var prizes = Type switch
            {
                RemotePrizeType.LotteryTicket => meta.LotteryData.LotteryPrize,
                RemotePrizeType.TopLottery => meta.LotteryData.LeaderboardPrize,
                RemotePrizeType.WorldCup => meta.BetHandlerClass.GetBetWCConfig("WC")?.prizeCollection,
                _ => null,
            };
            return prizes?.FirstOrDefault(prize => prize.Rank == rank);
        }
    }

    public void Clone(RemotePrizeClass other) => (Id, Type, Earn) = (other.Id, other.Type, other.Earn);

    /// <summary>The caller applies the answer's lines and takes the prize off the profile's list.</summary>
    public void Take(Action<HttpResponse<TakeRemotePrizeResponce>> callback) =>
        HalvexBackend.Instance.Post("/api/profile/takeremoteprize/", new TakeRemotePrizeRequest { id = Id }, callback);
}

public class RemotePrizeResponse
{
    public int id;
    public string? content;
    public string type;
    public EarnShopClass earn = new();
    public int period;
}

public class TakeRemotePrizeRequest
{
    public int id;
}

public class TakeRemotePrizeResponce
{
    public List<ItemReward> earn = [];
}
