using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>The clan league's side of the websocket: a clan match and a member match, asked for by their pks.</summary>
static class ClanLeagueSocket
{
    public static bool Handles(string? type) =>
        type
            is nameof(SocketMessageType.Match)
                or nameof(SocketMessageType.MatchPlay)
                or nameof(SocketMessageType.Spin);

    public static async Task Receive(World world, ClanHub.Peer peer, string? id, string type, byte[] text)
    {
        if (id is null)
            return;
        var pk = Pk(text);
        try
        {
            var reply = await world.Write(
                peer.UserId,
                call =>
                    ClanEndpoints.Run(
                        call,
                        ClanHub.Of(world),
                        clan =>
                            type == nameof(SocketMessageType.Spin)
                                ? ClanSpin.Answer(clan, id, SpinOf(text))
                                : Answer(clan, type, pk)
                    )
            );
            peer.Send(ClanHub.Frame(id, true, type, reply));
        }
        catch (Refusal refusal)
        {
            var code =
                refusal.Body.GetType().GetProperty("error")?.GetValue(refusal.Body) as string ?? Errors.InvalidData;
            peer.Send(ClanHub.Frame(id, false, type, code));
        }
    }

    /// <summary>Any match is answered, finished or of other clans, as the screens ask again at once after a refusal.</summary>
    static object Answer(ClanCall clan, string type, int pk)
    {
        ClanLeagueWorld.SettleDue(clan);
        var store = new ClanMatchStore(clan.Store.Db);
        if (type == nameof(SocketMessageType.Match))
            return clan.View(store.Find(pk) ?? throw new Refusal(Errors.MatchNotFound), false);
        var match = store.Find(ClanMatchRecord.MatchOfDuel(pk)) ?? throw new Refusal(Errors.MatchNotFound);
        var duel = match.Duels.Find(duel => match.DuelPk(duel.Index) == pk) ?? throw new Refusal(Errors.MatchNotFound);
        if (Open(clan, match, duel))
            store.Save(match);
        return ClanLeagueViews.View(match, duel);
    }

    /// <summary>
    /// Marks the player's own duel, still to be played, as the one he has open, which a recast then leaves him; only
    /// the last he opened in the match is marked. Whether the match changed.
    /// </summary>
    static bool Open(ClanCall clan, ClanMatchRecord match, DuelRecord duel)
    {
        if (clan.Mine is not { IsBot: false } me || match.Settled || clan.Call.Now > match.MatchTime)
            return false;
        var home = match.Home == me.ClanId;
        if (!home && match.Away != me.ClanId)
            return false;
        if (
            duel.Side(home).Find(line => line.Main) is not { Member: var member, Opened: false } opened
            || member != me.Id
        )
            return false;
        foreach (var other in match.Duels)
            if (other.Side(home).Find(line => line.Main) is { Opened: true } line && line.Member == me.Id)
                line.Opened = false;
        opened.Opened = true;
        return true;
    }

    static ClanPlayMatchRequest SpinOf(byte[] text)
    {
        try
        {
            return JsonNode.Parse(text)?["data"] is JsonObject data
                ? data.Deserialize<ClanPlayMatchRequest>(Json.Options) ?? throw new Refusal(Errors.InvalidData)
                : throw new Refusal(Errors.InvalidData);
        }
        catch (JsonException)
        {
            throw new Refusal(Errors.InvalidData);
        }
    }

    static int Pk(byte[] text)
    {
        try
        {
            return
                JsonNode.Parse(text)?["data"] is JsonObject data
                && data["id"] is JsonValue value
                && value.TryGetValue(out int pk)
                ? pk
                : 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }
}
