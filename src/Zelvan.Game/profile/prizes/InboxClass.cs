/*
 * Holds the player's mail and claims the prize that a mail carries. Expiry and order are settled
 * only in the constructor that takes a list; AddMail and AddMails append as given, so later mail
 * sits at the end. TakePrize sends the claim, and its answer carries a mail that ResetMail can
 * swap in by pk.
 */
namespace Zelvan.Game;

/// <summary>The player's mail.</summary>
public class InboxClass
{
    public List<MailClass> MailCollection = [];

    public InboxClass() { }

    /// <summary>Keeps the mail that has not expired, newest first.</summary>
    public InboxClass(List<MailClass> mails) =>
        MailCollection = [
            .. mails
                .Where(mail => mail.expires_at <= 0 || mail.expires_at > UnixTimeHandler.Instance.Now_unix)
                .OrderByDescending(mail => mail.sent_at),
        ];

    public void AddMail(MailClass mail) => MailCollection.Add(mail);

    public void AddMails(List<MailClass> mails) => MailCollection.AddRange(mails);

    /// <summary>
    /// Replaces the entries that share the mail's pk, keeping their positions. Without a match the
    /// list stays as it was; nothing is added.
    /// </summary>
    public void ResetMail(MailClass mail)
    {
        for (var i = 0; i < MailCollection.Count; i++)
            if (MailCollection[i].Pk == mail.Pk)
                MailCollection[i] = mail;
    }
}

public class MailClass
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("type")]
    public MailType Type;

    [JsonProperty("message")]
    public string Message = "";
    public MailDataClass? data;
    public int sent_at;

    /// <summary>0 or less means never.</summary>
    public int expires_at;

    /// <summary>
    /// False as well when data or earn is null, since neither pattern matches null.
    /// </summary>
    public bool IsPrizeExist() => data is { take: false, earn.Type: not ShopItemType.None };

    public void TakePrize(Action<HttpResponse<TakeMailPrizeResponse>> callback) =>
        HalvexBackend.Instance.Patch("/api/inbox/prize/", new TakeMailPrizeRequest { pk = Pk }, callback);
}

public class MailDataClass
{
    public EarnShopClass? earn;
    public bool take;
}

public class TakeMailPrizeRequest
{
    public int pk;
}

public class TakeMailPrizeResponse
{
    [JsonProperty("mail")]
    public MailClass Mail;

    [JsonProperty("earn")]
    public List<ItemReward> Earn = [];
}
