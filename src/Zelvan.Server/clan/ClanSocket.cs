using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>The clan's side of the websocket: presence, the chat and its history.</summary>
static class ClanSocket
{
    public const int PageSize = 30;
    const int MaxPage = 100;

    public static bool Handles(string? type) =>
        type is nameof(SocketMessageType.ChatMessage) or nameof(SocketMessageType.ChatHistory);

    /// <summary>What a member is told as his socket opens: read beside the writer, of what is durable only.</summary>
    public static async Task Connected(World world, ClanHub.Peer peer)
    {
        List<byte[]> Greeting(Call call)
        {
            var clan = new ClanCall(call, ClanHub.Of(world));
            if (clan.Mine is not { } me)
                return [];
            List<byte[]> frames = [Frame(SocketMessageType.ConnectionContext, new { clan = clan.ViewOf(me) })];
            if (me.ClanId != MemberRecord.NoClan)
            {
                frames.Add(Frame(SocketMessageType.OnlineList, clan.Online(me.ClanId)));
                frames.Add(Frame(SocketMessageType.ChatHistory, clan.History(me.ClanId)));
            }
            return frames;
        }

        var frames = world.ReadIfUnchanged(peer.UserId, Greeting) ?? await world.Write(peer.UserId, Greeting);
        frames.ForEach(peer.Send);
    }

    /// <summary>Tells clan mates that a player came or went, and notes when he was last seen.</summary>
    public static object Presence(ClanCall clan, bool online)
    {
        if (clan.Mine is not { ClanId: > 0 } me)
            return new NoData();
        if (!online)
        {
            me.LastSeen = clan.Call.Time;
            clan.Store.Save(me);
        }
        var type = online ? SocketMessageType.OnlineJoin : SocketMessageType.OnlineLeave;
        clan.PushClan(me.ClanId, type, me.User, me.UserId);
        return new NoData();
    }

    /// <summary>Answers a chat frame, or drops it; a reply goes out under the request's id.</summary>
    public static async Task Receive(World world, ClanHub.Peer peer, string? id, string type, byte[] text)
    {
        var hub = ClanHub.Of(world);
        // A flood is turned away before it reaches the writer, where it would hold up everyone else's requests.
        if (type == nameof(SocketMessageType.ChatMessage) && hub.ChatLines.TryTake($"{peer.UserId}") is null)
        {
            if (id is not null)
                peer.Send(ClanHub.Frame(id, false, type, Errors.ChatTooFast));
            return;
        }
        var data = Data(text);
        try
        {
            // All that a line needs but its insert is worked out beside the writer, which every request waits for.
            var said =
                type == nameof(SocketMessageType.ChatMessage)
                    ? world.Read(peer.UserId, call => SaidLine.Of(new ClanCall(call, hub), data))
                    : null;
            object Answered(Call call) =>
                ClanEndpoints.Run(call, hub, clan => Said(clan, said, id) ?? Answer(clan, id, type, data));
            // A page of the history changes nothing, and is read beside the writer.
            var reply =
                (type == nameof(SocketMessageType.ChatHistory) ? world.ReadIfUnchanged(peer.UserId, Answered) : null)
                ?? await world.Write(peer.UserId, Answered);
            if (reply is not NoData)
                peer.Send(ClanHub.Frame(id, true, type, reply));
        }
        catch (Refusal refusal) when (id is not null)
        {
            var code =
                refusal.Body.GetType().GetProperty("error")?.GetValue(refusal.Body) as string ?? Errors.InvalidData;
            peer.Send(ClanHub.Frame(id, false, type, code));
        }
        catch (Refusal)
        {
            // A frame sent without an id expects nothing back.
        }
    }

    static object? Said(ClanCall clan, SaidLine? said, string? id) =>
        said?.Store(clan) is { } view ? (id is null ? new NoData() : view) : null;

    static object Answer(ClanCall clan, string? id, string type, JsonNode? data)
    {
        var me = clan.Mine;
        if (type == nameof(SocketMessageType.ChatMessage))
        {
            var message =
                data?["content"]?["msg"] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
            // A line sent under an id waits for its answer, so one that is dropped is refused.
            if (me is not { ClanId: > 0 } || message is null || !Texts.IsVisible(message))
                return id is null
                    ? new NoData()
                    : throw new Refusal(me is { ClanId: > 0 } ? Errors.InvalidData : Errors.NotInClan);
            var (chat, view) = clan.Shown(
                me.ClanId,
                me,
                ChatContentType.Message,
                new JsonObject { ["msg"] = Texts.Cut(message, ClanSettings.MaxMessage) }
            );
            ClanWorld.Heard(clan, chat);
            // A line sent under an id hears that it was taken; the whole clan, the sender too, has it pushed.
            return id is null ? new NoData() : view;
        }

        Refusal.Unless(me is { ClanId: > 0 }, Errors.NotInClan);
        if (id is null)
        {
            clan.Push(me.UserId!.Value, SocketMessageType.ChatHistory, clan.History(me.ClanId));
            return new NoData();
        }
        var before = data?["pk"] is JsonValue pk && pk.TryGetValue(out int number) ? number : int.MaxValue;
        var count =
            data?["count"] is JsonValue asked && asked.TryGetValue(out int size)
                ? Math.Clamp(size, 1, MaxPage)
                : PageSize;
        return clan.History(me.ClanId, before, count);
    }

    static JsonNode? Data(byte[] text)
    {
        try
        {
            return JsonNode.Parse(text)?["data"];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static byte[] Frame(SocketMessageType type, object data) => ClanHub.Frame(null, true, type.ToString(), data);
}
