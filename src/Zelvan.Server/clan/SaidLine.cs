using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>
/// A player's chat line as it is worked out beside the writer: who says it, as his clan mates are shown him, and the
/// computer members there to answer. The writer is left to see that he is still in that clan, and to store it.
/// </summary>
sealed record SaidLine(MemberRecord Sender, MemberView Shown, JsonObject Content, List<MemberRecord> OnlineBots)
{
    /// <summary>Null for a line that the writer is to work out whole: one it drops or refuses.</summary>
    public static SaidLine? Of(ClanCall clan, JsonNode? data)
    {
        var message = data?["content"]?["msg"] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
        if (clan.Mine is not { ClanId: > 0 } me || message is null || !Texts.IsVisible(message))
            return null;
        return new(
            me,
            clan.Public(me),
            new JsonObject { ["msg"] = Texts.Cut(message, ClanSettings.MaxMessage) },
            ClanWorld.OnlineBots(clan, me.ClanId)
        );
    }

    /// <summary>Stores the line and pushes it to the clan; null when the sender has moved since, and it is to be worked out again.</summary>
    public ChatView? Store(ClanCall clan)
    {
        var players = clan.Players(Sender.ClanId);
        if (!players.Contains(clan.Call.UserId))
            return null;
        var (chat, view) = clan.Said(this, players);
        ClanWorld.Heard(clan, chat, OnlineBots);
        return view;
    }
}
