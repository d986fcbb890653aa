namespace Zelvan.Server;

enum MailType
{
    Message,
    Info,
    Prize,
    Warning,
}

/// <summary>A mail in a club's inbox; its prize, when it has one, is paid once.</summary>
/// <param name="ExpiresAt">Unix seconds; 0 never expires.</param>
sealed record Mail(int Pk, MailType Type, string Message, MailData Data, long SentAt, long ExpiresAt = 0);

sealed record MailData(Bundle? Earn = null, bool Take = false);

/// <summary>What a mail says and pays, as content gives it.</summary>
sealed record MailContent(string Message, Bundle? Earn = null);

partial class Club
{
    public List<Mail> Inbox { get; init; } = [];
}

partial record ProfileView
{
    public List<Mail>? Inbox { get; init; }

    /// <summary>Only the club itself reads its mail.</summary>
    public ProfileView WithInbox(Call call) =>
        this with
        {
            Inbox = [.. call.Club.Inbox.Where(mail => mail.ExpiresAt <= 0 || mail.ExpiresAt > call.Now)],
        };
}

static class Mailbox
{
    public static Mail Send(this Call call, Club club, MailContent content)
    {
        var mail = new Mail(
            club.Inbox.Select(sent => sent.Pk).DefaultIfEmpty(0).Max() + 1,
            content.Earn is null ? MailType.Message : MailType.Prize,
            content.Message,
            new(content.Earn),
            call.Now
        );
        club.Inbox.Add(mail);
        return mail;
    }

    public static void Map(Api api) => api.Patch<TakeRequest>("/api/inbox/prize/", Take);

    /// <summary>Pays the mail's prize and marks it taken, in one transaction: a second claim is refused.</summary>
    static TakeAnswer Take(Call call, TakeRequest request)
    {
        var club = call.Club;
        var at = club.Inbox.FindIndex(mail => mail.Pk == request.Pk);
        Refusal.Unless(at >= 0, Errors.InvalidData);
        var mail = club.Inbox[at];
        Refusal.Unless(mail.Data is { Earn: not null, Take: false }, Errors.PrizeTaken);
        var earn = call.Grant(club, mail.Data.Earn!);
        club.Inbox[at] = mail with { Data = mail.Data with { Take = true } };
        return new(club.Inbox[at], earn);
    }

    sealed record TakeRequest(int Pk);

    sealed record TakeAnswer(Mail Mail, List<RewardLine> Earn);
}
