using System.Text.Json.Nodes;

namespace Zelvan.Server;

/// <summary>Help requests: a member asks the clan for energy, and each mate may give once until it is full or expires.</summary>
static class ClanHelp
{
    public static object Ask(ClanCall clan, IdRequest request)
    {
        var (me, record) = (clan.Me, clan.MyClan);
        var kind = clan.Settings.Help(request.Id) ?? throw new Refusal(Errors.NotFound);
        var expire = (int)clan.Settings.Data.Chat.HelpRequestExpire;
        Refusal.Unless(
            !me.HelpAsked.TryGetValue(kind.Id, out var asked) || clan.Call.Now >= asked + expire,
            Errors.HelpCooldown
        );
        // Energy is asked for to be used: a member whose counter is full has no room for it.
        clan.RefillEnergy(me);
        Refusal.Unless(me.Energy < clan.Settings.Energy.Max, Errors.EnergyFull);
        me.HelpAsked[kind.Id] = clan.Call.Now;
        clan.Store.Save(me);
        var chat = clan.Post(
            record.Id,
            me,
            ChatContentType.Request,
            new JsonObject { ["id"] = kind.Id, ["helpers"] = new JsonArray() }
        );
        ClanWorld.HelpAsked(clan, chat);
        return "ok";
    }

    public static object Give(ClanCall clan, IdRequest request)
    {
        var me = clan.Me;
        var chat = clan.Store.FindChat(request.Id);
        Refusal.Unless(chat is { Type: ChatContentType.Request } && chat.ClanId == me.ClanId, Errors.NotFound);
        Refusal.Unless(Help(clan, chat, me), Errors.InvalidData);
        return "ok";
    }

    /// <summary>Whether the helper could give: once each, never to himself, while the request is open.</summary>
    public static bool Help(ClanCall clan, ChatRecord chat, MemberRecord helper)
    {
        var kind = clan.Settings.Help(chat.Content["id"]?.GetValue<int>() ?? 0);
        var helpers = chat.Content["helpers"] as JsonArray ?? [];
        var expires = chat.CreatedMs / 1000 + clan.Settings.Data.Chat.HelpRequestExpire;
        if (
            kind is null
            || chat.MemberId is not { } askerId
            || askerId == helper.Id
            || helper.ClanId != chat.ClanId
            || helpers.Count >= kind.Count
            || helpers.Any(pk => pk?.GetValue<int>() == helper.Id)
            || clan.Call.Now >= expires
            || clan.Store.FindMember(askerId) is not { } asker
            || asker.ClanId != chat.ClanId
        )
            return false;

        helpers.Add(helper.Id);
        chat.Content["helpers"] = helpers;
        ClanLevels.AddEnergy(clan, asker, kind.Earn.ClanEnergy ?? 0);
        clan.Store.Save(asker);
        clan.Update(chat);
        if (asker.UserId is { } user)
            clan.Push(
                user,
                SocketMessageType.DonateEnergy,
                new { count = asker.Energy, lastunix = asker.EnergyRefill }
            );
        return true;
    }
}
