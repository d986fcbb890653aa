/*
 * Plays the clan features against a test server, through its HTTP calls and its websocket, on a
 * game clock that the tests move by hand. Players come from Member, Captain or NewGuest, and As
 * runs code inside a server call, to set up or read what the player's own calls would not show.
 * Computer members act as time passes: a test either moves Clock.Now and awaits CaughtUp, or moves
 * it in the callback of a socket's Next until the awaited frame comes. IsMessage tells typed chat
 * lines from other chat, and Spend empties a member's energy so that he can ask for help.
 */
using System.Text.Json.Nodes;
using Dapper;

namespace Zelvan.Server.Tests;

public class ClanTests : ClanTest
{
    [Fact]
    public async Task Two_players_chat_in_one_clan_and_see_each_others_words_as_typed()
    {
        var (captain, mate) = (await Member(), await Member());
        var clan = await Found(captain, "یاران");
        (await mate.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);

        await using var first = await ClanSocket.Open(Server.Address, captain);
        await using var second = await ClanSocket.Open(Server.Address, mate);
        // Each socket waits for a frame that the server sends unasked on connecting, so both are
        // being served before anything is said.
        await first.Next("ConnectionContext");
        await second.Next("ChatHistory");
        // The mate may have come online before the captain's list was sent, and is then in it.
        await first.SeesOnline(mate.Id);

        // Markup, Persian script and a format placeholder in one line: the text has to come back
        // neither escaped, stripped nor filled in.
        const string typed = "<color=red>سلام</color> {0}";
        await first.Send(new { type = "ChatMessage", data = new { content = new { msg = typed } } });
        // The sender hears his own line as well, so both sockets are held to the same checks.
        foreach (var socket in new[] { first, second })
        {
            var chat = (await socket.Next("ChatMessage", IsMessage))["data"]!;
            Assert.Equal(typed, (string?)chat["content"]!["msg"]);
            Assert.Equal(captain.Id, (string?)chat["sender"]);
            Assert.Equal(captain.Id, (string?)chat["member"]!["user"]);
            Assert.Empty(chat["member"]!["news"]!.AsArray());
        }

        // The pk is an upper bound for the page, so the largest int asks for the latest lines. The
        // id comes back in the answer, which tells this page from the history sent on connecting.
        await second.Send(
            new
            {
                id = "page",
                type = "ChatHistory",
                data = new { pk = int.MaxValue, count = 50 },
            }
        );
        var page = await second.Next("ChatHistory", frame => (string?)frame["id"] == "page");
        Assert.True((bool)page["success"]!);
        // Lines come oldest first within a page, which is why the one just typed is looked for at
        // the end.
        var pks = page["data"]!.AsArray().Select(entry => (int)entry!["pk"]!).ToList();
        Assert.Equal(pks.Order(), pks);
        Assert.Equal(typed, (string?)page["data"]!.AsArray().Last()!["content"]!["msg"]);
        // The bound itself is left out: asking from the oldest pk of a page that already held the
        // whole chat gives an empty page, not that line again.
        await second.Send(
            new
            {
                id = "end",
                type = "ChatHistory",
                data = new { pk = pks[0] },
            }
        );
        Assert.Empty((await second.Next("ChatHistory", frame => (string?)frame["id"] == "end"))["data"]!.AsArray());
    }

    [Fact]
    public async Task Long_messages_are_cut_and_a_clanless_member_is_told_nothing()
    {
        var (captain, loner) = (await Member(), await Member());
        await Found(captain, "یاران");
        await using var first = await ClanSocket.Open(Server.Address, captain);
        await using var second = await ClanSocket.Open(Server.Address, loner);
        // A member without a clan is still given a clan object on connecting, with pk 0 in place
        // of a real one.
        Assert.Equal(0, (int)(await second.Next("ConnectionContext"))["data"]!["clan"]!["pk"]!);

        await second.Send(new { type = "ChatMessage", data = new { content = new { msg = "هیچ‌کس" } } });
        // Next takes the oldest frame of its type, so a history sent unasked to this member would
        // be taken below in place of the refusal, and fail the test.
        await second.Send(
            new
            {
                id = "h",
                type = "ChatHistory",
                data = new { pk = 10 },
            }
        );
        Assert.Equal("Member-Is-Not-In-Clan", (string?)(await second.Next("ChatHistory"))["data"]);

        // The emoji takes two UTF-16 units, the 300th and 301st of this text. It goes as a whole,
        // leaving the 299 letters: a cut between its units would leave half a character at the
        // end.
        await first.Send(
            new { type = "ChatMessage", data = new { content = new { msg = new string('ب', 299) + "😀" } } }
        );
        var chat = (await first.Next("ChatMessage", IsMessage))["data"]!;
        Assert.Equal(new string('ب', 299), (string?)chat["content"]!["msg"]);
    }

    [Fact]
    public async Task A_member_says_only_so_many_lines_a_while_and_a_clan_keeps_its_latest_pages_and_open_help_requests()
    {
        var (captain, clan) = await Captain("یاران");
        await using var socket = await ClanSocket.Open(Server.Address, captain);
        await socket.Next("ChatHistory");

        // Five lines over the allowance. The clock stands still while they are sent, so all fall
        // within the same while.
        var sent = ClanSettings.ChatLinesAWhile + 5;
        for (var i = 0; i < sent; i++)
            await socket.Send(
                new
                {
                    id = $"line{i}",
                    type = "ChatMessage",
                    data = new { content = new { msg = $"سلام {i}" } },
                }
            );
        var replies = new List<(bool, string?)>();
        for (var i = 0; i < sent; i++)
        {
            // Waiting by id puts the replies in the order of sending, whatever order they came in.
            // The error text is read only from a refusal, whose data is a plain string.
            var reply = await socket.Next("ChatMessage", frame => (string?)frame["id"] == $"line{i}");
            replies.Add(((bool)reply["success"]!, (bool)reply["success"]! ? null : (string?)reply["data"]));
        }
        // The allowance is spent in order: the first lines all pass and exactly the last five are
        // refused.
        Assert.Equal(
            [
                .. Enumerable.Repeat((true, (string?)null), ClanSettings.ChatLinesAWhile),
                .. Enumerable.Repeat((false, (string?)"Chat-Too-Fast"), 5),
            ],
            replies
        );
        // Moving on by exactly the length of the while must be enough to speak again, so the
        // boundary itself belongs to the new one.
        Clock.Now += TimeSpan.FromSeconds(ClanSettings.ChatWhileSeconds);
        await socket.Send(
            new
            {
                id = "later",
                type = "ChatMessage",
                data = new { content = new { msg = "باز" } },
            }
        );
        Assert.True((bool)(await socket.Next("ChatMessage", frame => (string?)frame["id"] == "later"))["success"]!);
        // A line that is not kept is refused rather than left without an answer.
        await socket.Send(
            new
            {
                id = "blank",
                type = "ChatMessage",
                data = new { content = new { msg = "  \u200B" } },
            }
        );
        // Two spaces and a zero-width space count as no text at all, though the string is three
        // characters long.
        var blank = await socket.Next("ChatMessage", frame => (string?)frame["id"] == "blank");
        Assert.Equal((false, "Invalid-Data"), ((bool)blank["success"]!, (string?)blank["data"]));

        // A help request outlives the lines that push it off the kept pages, while it is open.
        await As(captain, call => Spend(call));
        (await captain.Post("/api/clan/member/resource/", new { id = 1 })).Expect(200);
        // Posts straight through ClanCall, since the socket would apply the limit on lines a
        // while. Twenty lines more than are kept are enough to push the earlier help request off
        // the pages.
        await As(
            captain,
            call =>
            {
                var store = new ClanStore(call.Db);
                var me = store.MemberOf(call.UserId);
                var lines = new ClanCall(call, ClanHub.Of(Server.World));
                for (var i = 0; i < ClanSettings.KeptChat + 20; i++)
                    lines.Post(clan, me, ChatContentType.Message, new JsonObject { ["msg"] = $"{i}" });
                return 0;
            }
        );
        // The table is pruned only now and then, and the pages leave out what it is yet to forget.
        var (kept, stored) = await As(
            captain,
            call =>
                (
                    new ClanCall(call, null).History(clan, int.MaxValue, 1000),
                    call.Db.ExecuteScalar<int>("SELECT count(*) FROM clan_chat WHERE clan_id = @clan", new { clan })
                )
        );
        // One more than the kept number, for the open request. It is older than the kept lines and
        // so stands first; the lines are numbered from 0, so the last of KeptChat + 20 reads
        // KeptChat + 19.
        Assert.Equal(ClanSettings.KeptChat + 1, kept.Count);
        Assert.Equal(ChatContentType.Request, kept[0].Type);
        Assert.Equal($"{ClanSettings.KeptChat + 19}", (string?)kept[^1].Content["msg"]);
        // The table may hold more than the history shows, but by no more than one pruning
        // interval.
        Assert.InRange(stored, kept.Count, kept.Count + ClanHub.PruneEvery);
    }

    [Fact]
    public async Task The_captain_hands_on_his_role_and_may_then_neither_kick_nor_answer()
    {
        var (captain, mate) = (await Member(), await Member());
        var clan = await Found(captain, "یاران");
        (await mate.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);
        // A member has a pk of his own, apart from his user's id, and the calls on members below
        // take that pk.
        var mateMember = (int)
            (await mate.Get("/api/clan/member/get/", new { user_id = mate.Id })).Expect(200)["member"]!["pk"]!;
        await using var socket = await ClanSocket.Open(Server.Address, mate);

        var changed = (await captain.Post("/api/clan/member/captain/", new { member_id = mateMember }))
            .Expect(200)
            .AsArray();
        // The answer holds the two members who changed, the former captain first and already an
        // ordinary member.
        Assert.Equal(["Member", "Captain"], changed.Select(member => (string?)member!["role"]));
        // The clan's other members hear of the change by socket. In the kicks that follow, the old
        // captain fails for his role, while the new one has the role and fails because the member
        // he names is himself.
        await socket.Next("Captain");

        (await captain.Post("/api/clan/member/kick/", new { member_id = mateMember })).ExpectError("Not-Captain");
        (await mate.Post("/api/clan/member/kick/", new { member_id = mateMember })).ExpectError("Invalid-Data");
        // Read back from the clan: handing on the role must leave exactly one captain, neither two
        // nor none.
        var roster = (await captain.Get("/api/clan/get/", new { clan_id = clan })).Expect(200);
        Assert.Single(roster["members"]!.AsArray(), member => (string?)member!["role"] == "Captain");
    }

    [Fact]
    public async Task A_computer_member_handed_the_captaincy_takes_in_those_who_ask_while_he_is_online()
    {
        // The clan is closed, so an asker has to wait for the captain's approval, and here the
        // captain will be a computer member.
        var (captain, clan) = await Captain("شب‌زنده‌داران", open: false);
        // The computer member is made and put into the clan directly, as waiting for one to come
        // by himself would need an approval and much game time.
        var bot = await As(
            captain,
            call =>
            {
                var clans = new ClanCall(call, ClanHub.Of(Server.World));
                var member = ClanWorld.NewBot(clans, 3);
                clans.Move(member, clans.MyClan, RoleClan.Member);
                clans.Flush();
                return member;
            }
        );
        (await captain.Post("/api/clan/member/captain/", new { member_id = bot.Id })).Expect(200);

        var asker = await Member();
        (await asker.Post("/api/clan/request/apply/", new { clan_id = clan })).Expect(200);
        // Till an hour of the day that the new captain is online.
        for (var hour = 0; hour < 24 && !ClanWorld.IsOnline(bot, Clock.Now); hour++)
            Clock.Now += TimeSpan.FromHours(1);
        // Time moves in two short steps with a catch-up after each, which gives the computer
        // captain two turns to see the request and answer it while he is online.
        Clock.Now += TimeSpan.FromSeconds(11);
        await CaughtUp();
        Clock.Now += TimeSpan.FromSeconds(11);
        await CaughtUp();

        // The asker made no further call after applying, so finding his pk on the roster means
        // that the captain took him in.
        var joined = (await asker.Get("/api/clan/member/get/", new { user_id = asker.Id })).Expect(200)["member"]!;
        var roster = (await captain.Get("/api/clan/get/", new { clan_id = clan })).Expect(200);
        Assert.Contains(roster["members"]!.AsArray(), member => (int)member!["pk"]! == (int)joined["pk"]!);
    }

    [Fact]
    public async Task A_computer_member_joins_an_open_clan_at_once_and_applies_to_a_closed_one()
    {
        var (founder, open) = await Captain("درگاه");
        await using var door = await ClanSocket.Open(Server.Address, founder);
        // Each failed look moves the game on by 20 seconds, so the 400 looks cover up to 8,000
        // seconds, over two hours of play. The clock stops with the first join, before a second
        // newcomer is due.
        var joined = await door.Next(
            "ChatMessage",
            frame => (string?)frame["data"]!["content"]!["type"] == "Join",
            () => Clock.Now += TimeSpan.FromSeconds(20)
        );
        var roster = (await founder.Get("/api/clan/get/", new { clan_id = open })).Expect(200);
        var members = roster["members"]!.AsArray().Select(member => (string?)member!["name"]).ToList();
        // The founder and the one newcomer. The roster and the chat line must agree on his name.
        Assert.Equal(2, members.Count);
        Assert.Contains((string?)joined["data"]!["member"]!["name"], members);
        // An open clan takes him in without a request, and a missing list of requests counts as an
        // empty one.
        Assert.Empty(roster["requests"]?.AsArray() ?? []);
        // The founder joined nobody: the chat tells of the newcomer alone.
        var chat = await As(founder, call => new ClanCall(call, null).History(open));
        Assert.Equal(
            [(string?)joined["data"]!["member"]!["name"]],
            chat.Where(line => line.Type == ChatContentType.News).Select(line => line.Member?.Name)
        );

        var (captain, clan) = await Captain("یاران", open: false);
        await using var socket = await ClanSocket.Open(Server.Address, captain);

        // In the closed clan the same kind of arrival shows as a Request frame, and he is no
        // member until the captain approves.
        var request = (await socket.Next("Request", meanwhile: () => Clock.Now += TimeSpan.FromSeconds(20)))["data"]!;
        Assert.Equal("Pending", (string?)request["status"]);
        Assert.Equal(clan, (int)request["clan"]!["pk"]!);
        // Approving settles the request, so a second approval finds nothing pending and is
        // refused.
        var approved = await captain.Post("/api/clan/request/approve/", new { request_id = (int)request["pk"]! });
        Assert.Equal("Approved", (string?)approved.Expect(200)["status"]);
        (await captain.Post("/api/clan/request/approve/", new { request_id = (int)request["pk"]! })).ExpectError(
            "Not-Found"
        );

        await socket.Send(new { type = "ChatMessage", data = new { content = new { msg = "سلام" } } });
        // Takes the captain's own line out of the way first, matching it by its sender.
        await socket.Next("ChatMessage", frame => IsMessage(frame) && (string?)frame["data"]!["sender"] == captain.Id);
        // A computer member's line has no sender, since no user stands behind it. This clan admits
        // nobody without approval, so the one who answers must be the one approved above.
        var answer = await socket.Next(
            "ChatMessage",
            frame => IsMessage(frame) && frame["data"]!["sender"] is null,
            () => Clock.Now += TimeSpan.FromSeconds(1)
        );
        Assert.Equal((string?)request["sender"]!["name"], (string?)answer["data"]!["member"]!["name"]);
    }

    [Fact]
    public async Task Computer_members_come_within_minutes_while_a_clan_has_room_and_less_often_as_it_grows()
    {
        // An open and a closed clan run side by side on one clock, to show that both fill at the
        // same pace when requests are approved promptly.
        var (founder, open) = await Captain("روزافزون");
        var (captain, closed) = await Captain("به‌خواهش", open: false);
        Task<int> Count(int clan) => As(founder, call => new ClanStore(call.Db).CountMembers(clan));

        // Ten minutes of play, the closed clan's captain taking in at once each who asks.
        var end = Clock.Now.AddMinutes(10);
        // Thirty steps of 20 seconds. With one member the wait is one minute, with two it is two,
        // and so on: four arrive by the seventh minute and the next is due at the eleventh, so
        // founder and newcomers make five.
        while (Clock.Now < end)
        {
            Clock.Now += TimeSpan.FromSeconds(20);
            await CaughtUp();
            foreach (var request in await As(captain, call => new ClanStore(call.Db).PendingRequests(closed)))
                (await captain.Post("/api/clan/request/approve/", new { request_id = request.Id })).Expect(200);
        }
        // At one, two, four and seven minutes: each waits a minute longer for each member the clan has.
        Assert.Equal((5, 5), (await Count(open), await Count(closed)));
    }

    [Fact]
    public async Task A_computer_newcomer_greets_as_one_and_his_clan_answers_now_and_then_in_changing_words()
    {
        var (founder, _) = await Captain("گپ‌وگفت");
        await using var socket = await ClanSocket.Open(Server.Address, founder);
        // Computer members speak without a sender, so this picks out their typed lines and leaves
        // the founder's.
        static bool FromComputer(JsonNode frame) => IsMessage(frame) && frame["data"]!["sender"] is null;
        await socket.Next(
            "ChatMessage",
            frame => (string?)frame["data"]!["content"]!["type"] == "Join",
            () => Clock.Now += TimeSpan.FromSeconds(20)
        );
        // The newcomer is the clan's one computer member so far, so the first computer line after
        // his joining is his own greeting.
        var greeting = await socket.Next("ChatMessage", FromComputer, () => Clock.Now += TimeSpan.FromSeconds(1));
        // The phrase is a welcome, which suits those already in the clan and not the one arriving.
        Assert.DoesNotContain("خوش اومدی", (string?)greeting["data"]!["content"]!["msg"]);

        // Eight lines over two minutes.
        for (var line = 0; line < 8; line++)
        {
            await socket.Send(new { type = "ChatMessage", data = new { content = new { msg = $"خط {line}" } } });
            // Waits for the line to come back before time moves, so that the server has heard it
            // at the game time at which it was said.
            await socket.Next(
                "ChatMessage",
                frame => IsMessage(frame) && (string?)frame["data"]!["sender"] == founder.Id
            );
            // Fifteen game seconds, one at a time, with a short real pause after each so that the
            // server can act in between. One jump of fifteen would give it a single moment to
            // speak in.
            for (var second = 0; second < 15; second++)
            {
                Clock.Now += TimeSpan.FromSeconds(1);
                await Task.Delay(20);
            }
        }
        // An answer is planned as the line is heard, and said a few seconds on.
        Clock.Now += TimeSpan.FromSeconds(10);
        // Taken does not wait as Next does, so the last answers need real time to arrive before
        // they are collected.
        await Task.Delay(1000);
        // Another newcomer may come meanwhile, and greets: only the answers count here.
        var greetings = Content.Clans.World.Greetings;
        var answers = socket
            .Taken("ChatMessage", FromComputer)
            .ConvertAll(frame => (string?)frame["data"]!["content"]!["msg"])
            .FindAll(line => !greetings.Contains(line!));
        // Eight lines bring at least one answer but no more than two, and no two in the same
        // words.
        Assert.InRange(answers.Count, 1, 2);
        Assert.Equal(answers.Count, answers.Distinct().Count());
    }

    [Fact]
    public async Task Help_asked_in_an_open_computer_clan_is_given_by_its_members_once_each()
    {
        var player = await Member();
        // Relies on the first clan suggested being an open one, which the next line checks before
        // the player joins it.
        var open = (await player.Get("/api/clan/suggest/")).Expect(200).AsArray()[0]!;
        Assert.True((bool)open["is_open"]!);
        (await player.Post("/api/clan/member/join/", new { clan_id = (int)open["pk"]! })).Expect(200);
        await using var socket = await ClanSocket.Open(Server.Address, player);
        await socket.Next("ChatHistory");
        // A full counter has no room for what the clan would give.
        (await player.Post("/api/clan/member/resource/", new { id = 1 })).ExpectError("Energy-Full");
        await As(player, call => Spend(call));

        (await player.Post("/api/clan/member/resource/", new { id = 1 })).Expect(200);
        (await player.Post("/api/clan/member/resource/", new { id = 1 })).ExpectError("Help-Cooldown");
        // The second request was refused, so the first chat line since connecting has to be the
        // one request that was accepted.
        var asked = (await socket.Next("ChatMessage"))["data"]!;
        Assert.Equal("Request", (string?)asked["type"]);

        // Moves the game on a second at a look until the clan's members give. The frame tells the
        // player how much he got, here 2.
        var donated = (await socket.Next("DonateEnergy", meanwhile: () => Clock.Now += TimeSpan.FromSeconds(1)))[
            "data"
        ]!;
        Assert.Equal(2, (int)donated["count"]!);
        (await player.Post("/api/clan/member/help/", new { id = (int)asked["pk"]! })).ExpectError("Invalid-Data");
        // The first frame with this pk was used up above, so this is the same line sent anew after
        // the gift, now naming its one helper. The player's own attempt to help himself has added
        // nobody.
        var helped = await socket.Next("ChatMessage", frame => (int)frame["data"]!["pk"]! == (int)asked["pk"]!);
        Assert.Single(helped["data"]!["content"]!["helpers"]!.AsArray());
    }

    [Fact]
    public async Task Clans_are_joined_only_while_open_or_in_the_transfer_window_and_searched_by_a_literal_name()
    {
        var player = await Member();
        var clans = (await player.Get("/api/clan/suggest/")).Expect(200).AsArray();
        var closed = clans.First(clan => !(bool)clan!["is_open"]!)!;
        // At least two open clans are needed: one to join now and another to move to later.
        var open = clans.Where(clan => (bool)clan!["is_open"]!).Select(clan => (int)clan!["pk"]!).ToList();
        (await player.Post("/api/clan/member/join/", new { clan_id = (int)closed["pk"]! })).ExpectError(
            "Clan-Is-Closed"
        );
        // A clan that filled before the tap refuses in its own words, not the league's.
        var (_, full) = await Captain("لبریز");
        await As(
            player,
            call =>
            {
                var clans = new ClanCall(call, ClanHub.Of(Server.World));
                var record = clans.Store.FindClan(full)!;
                // The count is read from the store on each turn, so the loop ends only because
                // each move shows there at once, before the flush. It stops at exactly the
                // maximum.
                while (clans.Store.CountMembers(full) < ClanRules.MaximumMember)
                    clans.Move(ClanWorld.NewBot(clans, 3), record, RoleClan.Member);
                clans.Flush();
                return record;
            }
        );
        (await player.Post("/api/clan/member/join/", new { clan_id = full })).ExpectError("Clan-Is-Full");
        (await player.Post("/api/clan/member/join/", new { clan_id = open[0] })).Expect(200);

        // The window opens each Friday, game time, for two days; the clock stands on a Wednesday.
        (await player.Post("/api/clan/member/join/", new { clan_id = open[1] })).ExpectError("Transfer-Window-Closed");
        // A day on from Wednesday is Thursday at midday, and the next half past four after that
        // falls on Friday, when the window is open.
        Clock.Now = GameDay.Next(Clock.Now.AddDays(1), new(4, 30, 0));
        (await player.Post("/api/clan/member/join/", new { clan_id = open[1] })).Expect(200);
        // The window told to the player must agree with the one the server keeps: now lies between
        // its start and its last second, start + duration - 1, as both ends of the range count.
        var config = (await player.Get("/api/config/key/", new { key = "clanData" })).Expect(200)["clanData"]![
            "league"
        ]!["transferWindow"]!;
        Assert.InRange(
            Clock.Now.ToUnixTimeSeconds(),
            (long)config["start"]!,
            (long)config["start"]! + (long)config["duration"]! - 1
        );

        // A percent sign matches any text in an SQL pattern, so taken as one it would find every
        // clan. Taken literally it finds none.
        Assert.Empty((await player.Get("/api/clan/search/", new { name = "%" })).Expect(200).AsArray());
        Assert.Single((await player.Get("/api/clan/search/", new { name = "زاگرس" })).Expect(200).AsArray());
        // One character over the limit is refused just as a very long name is, before either
        // becomes a search.
        foreach (var length in new[] { ClanSettings.MaxName + 1, 50_000 })
            (await player.Get("/api/clan/search/", new { name = new string('%', length) })).ExpectError("Invalid-Data");
    }

    /// <summary>
    /// The cases are two units, one too few; three spaces, long enough but blank; and seventeen
    /// Persian digits, one too many. The same rule is checked on founding a clan and on setting a
    /// member's name.
    /// </summary>
    [Theory]
    [InlineData("ab")]
    [InlineData("   ")]
    [InlineData("۱۲۳۴۵۶۷۸۹۰۱۲۳۴۵۶۷")]
    public async Task A_clan_name_outside_three_to_sixteen_units_is_refused(string name)
    {
        var player = await Member();
        (
            await player.Post(
                "/api/clan/member/clan/",
                new
                {
                    name,
                    is_open = true,
                    logo = 1,
                }
            )
        ).ExpectError("Invalid-Data");
        (await player.Post("/api/clan/member/set/", new { name, number = 5 })).ExpectError("Invalid-Data");
    }

    [Fact]
    public async Task An_emblem_design_is_kept_with_its_clan_and_one_out_of_range_changes_nothing()
    {
        var player = await Member();
        // An anonymous object, so that the later calls can send a copy with one or two values
        // changed by "with".
        var design = new
        {
            color1 = 3,
            color2 = 5,
            color3 = 7,
            shape = 2,
            pattern = 4,
            symbol = 6,
        };
        var founded = (
            await player.Post(
                "/api/clan/member/clan/",
                new
                {
                    name = "طراحان",
                    is_open = true,
                    logo = 1,
                    visual = design,
                }
            )
        ).Expect(200);
        // Visual gives the logo, the shape and the third colour, so the founding values read (1,
        // 2, 7).
        Assert.Equal((1, 2, 7), Visual(founded));

        (await player.Post("/api/clan/set/", new { visual = design with { shape = 3, symbol = -1 } })).ExpectError(
            "Invalid-Data"
        );
        (await player.Post("/api/clan/set/", new { visual = design with { shape = 9 } })).Expect(200);
        // Read back by a separate call: the shape is now 9, while the logo, which the change did
        // not send, is still 1.
        var clan = (await player.Get("/api/clan/get/", new { clan_id = (int)founded["pk"]! })).Expect(200);
        Assert.Equal((1, 9, 7), Visual(clan));

        static (int, int, int) Visual(System.Text.Json.Nodes.JsonNode clan) =>
            ((int)clan["visual"]!["logo"]!, (int)clan["visual"]!["shape"]!, (int)clan["visual"]!["color3"]!);
    }

    [Fact]
    public async Task A_member_is_made_once_and_only_from_the_clan_level()
    {
        // A plain guest and not Member(), which would already have raised his level and made his
        // member.
        var player = await NewGuest();
        (await player.Post("/api/clan/member/create/")).ExpectError("Level-Too-Low");
        // Sets the level that opens the clans, and names to look for in the member, straight on
        // the club.
        await As(player, call => (call.Club.TopLevel, call.Club.Name, call.Club.Coach) = (5, "شیردل", "کامران"));
        var shell = (await player.Post("/api/clan/member/create/")).Expect(200);
        // He has a member but no clan, so the answer is a clan with pk 0 that carries him in its
        // list.
        Assert.Equal(0, (int)shell["pk"]!);
        // Calling again is no error: it gives back the same member, with the same pk, rather than
        // making a second.
        var again = (await player.Post("/api/clan/member/create/")).Expect(200);
        Assert.Equal((int)shell["members"]![0]!["pk"]!, (int)again["members"]![0]!["pk"]!);
        Assert.Equal(player.Id, (string?)again["members"]![0]!["user"]);
        Assert.Equal(30, (int)again["members"]![0]!["energy"]!["count"]!);
        // The member goes by his club's name, and his coach's stands beside it.
        Assert.Equal(
            ("شیردل", "کامران"),
            ((string?)again["members"]![0]!["name"], (string?)again["members"]![0]!["coach"])
        );
    }

    [Fact]
    public async Task A_level_up_crosses_every_level_the_calories_cover_and_pays_their_prizes_once()
    {
        var player = await Member();
        // The calories are stored directly, enough for several levels at once.
        await StoreMember(player, me => me.Calory = 650);

        var answer = (await player.Post("/api/clan/member/levelup/")).Expect(200);
        Assert.Equal(4, (int)answer["level"]!);
        // Of the 650 calories the levels crossed cost 600, leaving 50, too few for another. The
        // prizes come to 15 energy, which on the 30 of a new member makes 45.
        Assert.Equal(("Calory", 600, 50), Line(answer["cost"]![0]!));
        Assert.Equal(("ClanEnergy", 15, 45), Line(answer["earn"]![0]!));
        (await player.Post("/api/clan/member/levelup/")).ExpectError("Not-Enough-Calory");
        var member = (await player.Get("/api/clan/member/get/", new { user_id = player.Id })).Expect(200)["member"]!;
        // The stored member must show the same balances as the answer did, so the refused second
        // call has neither taken nor paid anything.
        Assert.Equal((4, 50, 45), ((int)member["level"]!, (int)member["calory"]!, (int)member["energy"]!["count"]!));

        // The amount is what the step took or gave, and current_value the balance after it.
        static (string, int, int) Line(JsonNode line) =>
            ((string)line["type"]!, (int)line["amount"]!, (int)line["current_value"]!);
    }

    [Fact]
    public async Task Nobody_in_a_players_league_shares_a_name_and_free_members_keep_coming_as_clans_take_them_in()
    {
        var player = await Member();
        var clan = await Found(player, "یاران");
        // The league's computer clans are made when the player's clan first looks at its league.
        (await player.Get("/api/clan/league/get/")).Expect(200);
        var league = await As(player, call => new ClanStore(call.Db).FindClan(clan)!.LeagueId);
        int Free(Call call) => new ClanStore(call.Db).FreeBots().Count;
        // The number of free computer members before any is taken in: both the goal of the loop
        // below and the level the world must return to.
        var stock = await As(player, Free);

        // More join the open clan, one a while, than the world had free: those it makes meanwhile come too.
        for (
            var turn = 0;
            turn < 100 && await As(player, call => new ClanStore(call.Db).CountMembers(clan)) <= stock + 1;
            turn++
        )
        {
            // Up to 100 turns of 21 minutes make 35 hours of game time, a bound that ends the loop
            // even if nobody comes.
            Clock.Now += TimeSpan.FromMinutes(21);
            await CaughtUp();
        }
        // The founder and all who were free at the start would make stock + 1, so one more member
        // proves that somebody made since then has joined.
        Assert.True(await As(player, call => new ClanStore(call.Db).CountMembers(clan)) > stock + 1);
        // The next beat makes up for the last one taken in.
        Clock.Now += TimeSpan.FromSeconds(20);
        await CaughtUp();
        Assert.Equal(stock, await As(player, Free));

        // Names are compared across all the clans of the league, the player's included. Giving the
        // repeated names to the assertion makes a failure show which they are.
        var members = await MembersOf(player, other => other.LeagueId == league);
        Assert.Empty(members.GroupBy(member => member.Name).Where(group => group.Count() > 1).Select(g => g.Key));
    }

    [Fact]
    public async Task The_developers_clan_energy_goes_to_the_member_whose_energy_the_clan_shows()
    {
        var player = await Member();
        int before = (await MemberOf(player)).Energy;
        // Grant answers with the new balance, which must be the member's energy plus the 11 given.
        Assert.Equal(before + 11, await Server.Grant(long.Parse(player.Id), "ClanEnergy", 11));
        Assert.Equal(before + 11, (await MemberOf(player)).Energy);
        // Clan energy also has a place in the club's wallet. It must stay at zero, as energy put
        // there would not show in the clan.
        Assert.Equal(0, await As(player, call => call.Club.Wallet[CurrencyType.ClanEnergy]));
    }

    /// <summary>
    /// Reads the stored member anew on each call, so a later call sees what the server has saved
    /// since.
    /// </summary>
    Task<MemberRecord> MemberOf(TestPlayer player) => As(player, call => new ClanStore(call.Db).MemberOf(call.UserId)!);

    /// <summary>
    /// The type looked at is the chat line's, inside data, not the frame's. Next checks the frame's
    /// type before it calls this, so frames of other shapes do not reach it.
    /// </summary>
    static bool IsMessage(JsonNode frame) => (string?)frame["data"]!["type"] == "Message";

    /// <summary>
    /// Empties the member's energy and sets its refill time to the call's own, then saves. Without
    /// this a new member's counter is full and his request for help is refused with Energy-Full.
    /// </summary>
    static int Spend(Call call)
    {
        var store = new ClanStore(call.Db);
        var me = store.MemberOf(call.UserId)!;
        me.Energy = 0;
        me.EnergyRefill = call.Now;
        store.Save(me);
        return 0;
    }

    [Fact]
    public async Task A_clan_emblem_is_bought_once_paid_once_and_then_worn_by_the_clan()
    {
        var player = await Member();
        // The key marks one purchase: sent again it repeats the first answer, while a new key
        // makes a new attempt.
        var buy = (string key) =>
            player.Post("/api/inventories/add/", new[] { new { type = "ClanLogo", item_id = "12" } }, key);
        // The same founding is tried before and after the purchase, so owning the emblem is what
        // makes the difference.
        var found = () =>
            player.Post(
                "/api/clan/member/clan/",
                new
                {
                    name = "نشان",
                    is_open = true,
                    logo = 12,
                }
            );
        (await found()).ExpectError("Invalid-Data");

        // Ten gems are too few for an emblem that costs 30, and the refused purchase must leave
        // all ten.
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Gem] = 10);
        (await buy("poor")).ExpectError(Errors.NotEnough(CurrencyType.Gem));
        Assert.Equal(10, await As(player, call => call.Club.Wallet[CurrencyType.Gem]));

        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Gem] = 100);
        // The repeat under one key gives the very same answer, as for a client that asks again
        // after losing the reply. Under a new key it is refused, since the emblem is already
        // owned.
        var first = (await buy("once")).Expect(200);
        Assert.Equal((await buy("once")).Expect(200).ToJsonString(), first.ToJsonString());
        (await buy("again")).ExpectError("Invalid-Data");
        // Three calls, one payment: 100 less 30 is 70.
        Assert.Equal(70, await As(player, call => call.Club.Wallet[CurrencyType.Gem]));
        Assert.Equal("ClanLogo", (string)first["earn"]![0]!["game_item_data"]!["type"]!);

        var clan = (await found()).Expect(200);
        Assert.Equal(12, (int)clan["visual"]!["logo"]!);
        // The clan lists the bought emblem among its unlocked logos, and the player's inventory,
        // checked next, holds it as well.
        Assert.Contains(12, clan["unlocked_logos"]!.AsArray().Select(logo => (int)logo!));
        var inventory = (await player.Profile())["inventory"]!.AsArray();
        Assert.Contains(inventory, item => (string)item!["type"]! == "ClanLogo" && (string)item["item_id"]! == "12");
    }

    [Fact]
    public async Task Computer_clans_wear_the_designs_their_names_call_for_in_new_worlds_and_in_old_ones()
    {
        var player = await Member();
        // The planned clans by name, to compare with what the server stored.
        var plan = Content.Clans.World.Clans.ToDictionary(clan => clan.Name);
        var eagles = (await player.Get("/api/clan/search/", new { name = "زاگرس" })).Expect(200).AsArray().Single()!;
        Assert.True((bool)eagles["visual"]!["designed"]!);
        Assert.Equal(plan[(string)eagles["name"]!].Design!.Symbol, (int)eagles["visual"]!["symbol"]!);

        // A world seeded before the designs, with a league's clan after a planned one: its clans put them on at the
        // next start, and keep their logos.
        await As(
            player,
            call =>
            {
                var store = new ClanStore(call.Db);
                foreach (var clan in store.Clans("is_computer = 1"))
                {
                    (clan.Design, clan.WearsDesign) = (new(), false);
                    store.Save(clan);
                }
                var first = Content.Clans.World.Clans[0];
                // Its name is a planned one with a number added, as a league's clan has, so a
                // lookup by the exact name in the plan misses it.
                store.Add(
                    new ClanRecord
                    {
                        IsComputer = true,
                        Name = $"{first.Name} ۷",
                        Logo = first.Logo,
                    }
                );
                return 0;
            }
        );
        // The designs are put on as the server starts, so the restart is the step under test.
        await Restart();
        var clans = await As(player, call => new ClanStore(call.Db).Clans("is_computer = 1"));
        Assert.Equal(plan.Count + 1, clans.Count);
        foreach (var clan in clans)
        {
            // The clan with the number is not in the plan and is held to the first planned clan,
            // whose name it extends.
            var planned = plan.GetValueOrDefault(clan.Name) ?? Content.Clans.World.Clans[0];
            Assert.Equal(planned.Logo, clan.Logo);
            // A clan planned without a design must not be marked as wearing one, and keeps an
            // empty design.
            Assert.Equal(planned.Design is not null, clan.WearsDesign);
            Assert.Equal(planned.Design ?? new(), clan.Design);
        }
    }

    [Fact]
    public async Task A_member_keeps_his_latest_news_and_every_prize_still_to_take()
    {
        var (captain, _) = await Captain("Newsmen");
        // Adds news that carry a cost and no prize, which makes them free to be forgotten once
        // newer ones push them out.
        var tell = (int count) =>
            As(
                captain,
                call =>
                {
                    var clan = new ClanCall(call, null);
                    for (var i = 0; i < count; i++)
                        clan.Notify(clan.Me, ClanNewsType.PenaltyGoal, cost: new(Calory: 1));
                    return true;
                }
            );
        // The news with a prize comes first and so gets id 1, the oldest and the first that would
        // be dropped.
        await As(
            captain,
            call =>
            {
                var clan = new ClanCall(call, null);
                clan.Notify(clan.Me, ClanNewsType.Level, earn: new(Gem: 5));
                return true;
            }
        );
        await tell(ClanSettings.KeptNews + 20);

        // Asks the server anew each time it is called, and keeps the order of the answer, newest
        // first.
        var ids = async () =>
            (await captain.Get("/api/clan/member/news/get/")).Expect(200).AsArray().Select(news => news!.Id()).ToList();
        // The later news have ids 2 to KeptNews + 21. The latest KeptNews of them start at 22, and
        // id 1 stays behind them for its untaken gems.
        var latest = Enumerable.Range(22, ClanSettings.KeptNews).Reverse();
        Assert.Equal([.. latest, 1], await ids());
        (await captain.Post("/api/clan/member/news/take/", new { news_id = 1 })).Expect(200);
        // With the prize taken, one more news item is enough to show that id 1 has lost its
        // protection: the list is again just the latest, now starting at 23.
        await tell(1);
        Assert.Equal(Enumerable.Range(23, ClanSettings.KeptNews).Reverse(), await ids());
    }
}
