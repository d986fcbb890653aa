/*
 * Checks that chat lines keep in step with the database, between a line's preparation and its
 * storing and between its storing and its push. The first test prepares a line in a read, kicks
 * the sender and then tries to store it. The second lets a write fail at its commit and listens on
 * a member's socket for what gets out.
 */
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zelvan.Server.Tests;

public class ClanPushTests : ClanTest
{
    [Fact]
    public async Task A_line_worked_out_before_its_sender_was_kicked_is_stored_nowhere()
    {
        var (captain, mate) = (await Member(), await Member());
        var clan = await Found(captain, "یاران");
        (await mate.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);
        var (hub, data) = (ClanHub.Of(Server.World), JsonNode.Parse("""{"content":{"msg":"بدرود"}}"""));
        // Working out and storing are split into a read and a later write, which leaves room for
        // the kick between them.
        SaidLine Worked() =>
            Server.World.Read(long.Parse(mate.Id), call => SaidLine.Of(new ClanCall(call, hub), data))!;
        Task<ChatView?> Store(SaidLine said) => As(mate, call => said.Store(new ClanCall(call, hub)));

        // The same steps succeed while the mate is a member, so the null further down can only
        // come from the kick.
        Assert.NotNull(await Store(Worked()));
        var late = Worked();
        var kicked = late.Sender.Id;
        (await captain.Post("/api/clan/member/kick/", new { member_id = kicked })).Expect(200);
        Assert.Null(await Store(late));
        var lines = await As(captain, call => new ClanCall(call, null).History(clan));
        // Only the line stored before the kick may be there; the filter passes over any other
        // lines in the history.
        Assert.Single(lines, line => (string?)line.Content["msg"] == "بدرود");
    }

    [Fact]
    public async Task A_clan_hears_a_line_only_once_it_is_stored_for_good()
    {
        var (captain, mate) = (await Member(), await Member());
        var clan = await Found(captain, "یاران");
        (await mate.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);
        await using var socket = await ClanSocket.Open(Server.Address, mate);
        // Waiting for the history makes sure the socket is being served before any line is said.
        await socket.Next("ChatHistory");
        var hub = ClanHub.Of(Server.World);
        // Posts through the endpoint code inside the caller's own write, so that write's commit
        // decides the line's fate.
        object Say(Call call, string line) =>
            ClanEndpoints.Run(
                call,
                hub,
                member => member.Post(clan, null, ChatContentType.Message, new JsonObject { ["msg"] = line })
            );

        // The line is written, and then its group fails at the commit: a member of no account is caught only there.
        await Assert.ThrowsAsync<SqliteException>(() =>
            Server.World.Write(
                0,
                call =>
                {
                    // Puts off foreign key checks until the commit. Without it the insert would
                    // fail at once, and the test would no longer reach the moment between writing
                    // and committing.
                    call.Db.Execute("PRAGMA defer_foreign_keys = ON");
                    Say(call, "lost");
                    call.Db.Execute("INSERT INTO clan_members (user_id, clan_id, document) VALUES (-1, 0, '{}')");
                    return true;
                }
            )
        );
        await Server.World.Write(0, call => Say(call, "kept"));

        // Pushes keep their order, so a line told before the commit would have come first.
        await socket.Next("ChatMessage", frame => (string?)frame["data"]!["content"]!["msg"] == "kept");
        Assert.False(socket.Has("ChatMessage"));
    }
}
