namespace Zelvan.Server;

/// <summary>
/// A club's team and cards as the wire has them. They follow from the club alone, so a trial call takes them as they
/// were written for the very document it read the club from: it is answered only if the club is still that document.
/// </summary>
sealed record ShownClub(byte[]? Stored, Verbatim Team, Verbatim Cards)
{
    public static ShownClub Of(Call call, Club club)
    {
        if (!call.IsTrial || call.Clubs.StoredOf(club.Id) is not { } stored)
            return Write(club, null);
        if (club.Shown is not { } shown || shown.Stored != stored)
            club.Shown = shown = Write(club, stored);
        return shown;
    }

    public static ShownClub Write(Club club, byte[]? stored) =>
        new(stored, Verbatim.Of(TeamView.Of(club)), Verbatim.Of(CardView.Of(club)));
}

partial class Club
{
    /// <summary>What <see cref="ShownClub.Of"/> last wrote of the club, with the document it was written for.</summary>
    [JsonIgnore]
    public ShownClub? Shown { get; set; }
}
