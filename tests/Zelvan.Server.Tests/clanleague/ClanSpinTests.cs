/*
 * Plays clan match spins over a real socket and checks what they cost, what they pay and when they
 * are refused. Each test starts from Duel, which founds a clan, sets its captain's energy and
 * finds his duel, then sends spins under ids the test picks. The id ties a spin to its answer, so
 * sending one twice shows whether the server pays twice. Energy is read from the clan store rather
 * than from the answers.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class ClanSpinTests : ServerTest
{
    /// <summary>A member's spins need the day's clan match open.</summary>
    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        StepToGameTime(Midday, seasonDaysLeft: 2);
    }

    [Fact]
    public async Task A_spin_costs_energy_times_its_multiplier_moves_the_ball_and_is_paid_once_for_its_id()
    {
        var (captain, socket, duel, me) = await Duel(energy: 10);
        await using var _ = socket;

        var answer = await Spin(socket, "s1", duel, 2);
        Assert.True((bool)answer["success"]!, answer.ToJsonString());
        var data = answer["data"]!;
        var cost = data["cost"]![0]!;
        // A spin costs one energy times the multiplier, so 10 energy less 2 leaves 8.
        Assert.Equal(("ClanEnergy", 2, 8), ((string)cost["type"]!, (int)cost["amount"]!, (int)cost["current_value"]!));
        var mine = Side(data["member_match"]!, me).First(line => (int)line!["id"]! == me)!;
        Assert.True((int)mine["possession"]! >= 4, "every spin moves the ball, twice at multiplier 2");
        Assert.Contains(data["earn"]!.AsArray(), line => (string?)line!["type"] == "Possession");
        // A penalty has to come back already decided, as PenaltyGoal or PenaltySave, and not under
        // the bare name.
        Assert.NotEqual("Penalty", (string?)data["result"]);

        // The same spin asked for again, as after a lost connection, is answered the same and not paid again.
        var again = await Spin(socket, "s1", duel, 2);
        Assert.Equal(data.ToJsonString(), again["data"]!.ToJsonString());
        Assert.Equal(8, await Energy(captain));

        // The data here is a number where an object belongs; the refusal must still carry the
        // frame's id, by which the client matches it.
        await socket.Send(
            new
            {
                id = "bad",
                type = "Spin",
                data = 1,
            }
        );
        var bad = await socket.Next("Spin", frame => (string?)frame["id"] == "bad");
        Assert.Equal((false, "Invalid-Data"), ((bool)bad["success"]!, (string?)bad["data"]));

        // Energy of 8 would cover a multiplier of 4, so that refusal is for the multiplier itself.
        // A multiplier of 5 is allowed, but 4 energy falls one short. Neither may take any energy.
        foreach (var (multiplier, energy, error) in new[] { (4, 8, "Invalid-Data"), (5, 4, "Not-Enough-Clan-Energy") })
        {
            await As(captain, call => SetEnergy(call, energy));
            var refused = await Spin(socket, $"x{multiplier}", duel, multiplier);
            Assert.Equal((false, error), ((bool)refused["success"]!, (string?)refused["data"]));
            Assert.Equal(energy, await Energy(captain));
        }
    }

    [Fact]
    public async Task A_spin_asked_for_again_after_many_others_is_answered_the_same_and_not_paid_again()
    {
        var (captain, socket, duel, _) = await Duel(energy: 400);
        await using var _ = socket;

        var first = (await Spin(socket, "first", duel, 1))["data"]!.ToJsonString();
        // Thirty other ids come between the two askings, so a server that remembered just the last
        // few answers would spin and charge again.
        for (var i = 0; i < 30; i++)
            await Spin(socket, $"other{i}", duel, 1);
        var energy = await Energy(captain);
        Assert.Equal(first, (await Spin(socket, "first", duel, 1))["data"]!.ToJsonString());
        Assert.Equal(energy, await Energy(captain));
    }

    [Fact]
    public async Task A_penalty_is_kept_by_the_other_sides_member_who_hears_of_it_and_after_the_deadline_nobody_spins()
    {
        var (captain, socket, duel, me) = await Duel(energy: 400);
        await using var _ = socket;

        JsonNode? penalty = null;
        // Whether a spin ends in a penalty is not known beforehand, so the test spins until one
        // comes. At one energy each, 400 is enough for the 300 tries.
        for (var i = 0; i < 300 && penalty is null; i++)
        {
            var data = (await Spin(socket, $"p{i}", duel, 1))["data"]!;
            if ((string?)data["result"] is "PenaltyGoal" or "PenaltySave")
                penalty = data;
        }
        Assert.NotNull(penalty);
        var keeper = penalty["opponent_cost"]!;
        // The keeper is the main line of the side the captain is not on, and opponent_cost must
        // name that same member.
        var theirs = Side(penalty["member_match"]!, me, mine: false).First(line => (bool)line!["main"]!)!;
        Assert.Equal((int)theirs["id"]!, (int)keeper["int_extra_data"]!);
        var calories = penalty["earn"]!.AsArray().Count(line => (string?)line!["type"] is "Calory" or "Calories");
        Assert.Equal(1, calories);
        var news = await As(captain, call => new ClanStore(call.Db).FindMember((int)theirs["id"]!)!.News);
        Assert.Contains(news, item => item.Type is ClanNewsType.PenaltyGoal or ClanNewsType.PenaltySave);

        // The clock goes one second past the match time. The spin has a fresh id, so its refusal
        // cannot be a remembered answer.
        var deadline = (int)(await captain.Get("/api/clan/league/get/")).Expect(200)["matches"]![0]!["match_time"]!;
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(deadline + 1);
        var late = await Spin(socket, "late", duel, 1);
        Assert.Equal((false, "Match-Played"), ((bool)late["success"]!, (string?)late["data"]));
    }

    /// <summary>
    /// Returns the lines of one side of a duel as seen by the given member. Home is picked when he
    /// is at home and his own side is wanted, or when he is away and the other side is wanted.
    /// </summary>
    static IEnumerable<JsonNode?> Side(JsonNode duel, int me, bool mine = true)
    {
        var home = duel["home_possession"]!.AsArray();
        var isHome = home.Any(line => (int)line!["id"]! == me);
        return (isHome == mine ? home : duel["away_possession"]!.AsArray()).AsEnumerable();
    }

    /// <summary>
    /// Waits for the answer with its own id, since other frames may arrive on the socket; Unwrap
    /// flattens the task within a task that ContinueWith gives.
    /// </summary>
    static Task<JsonNode> Spin(ClanSocket socket, string id, int duel, int multiplier) =>
        socket
            .Send(
                new
                {
                    id,
                    type = "Spin",
                    data = new { member_match_id = duel, multiplier },
                }
            )
            .ContinueWith(_ => socket.Next("Spin", frame => (string?)frame["id"] == id))
            .Unwrap();

    /// <summary>
    /// Sets the refill time along with the energy, so the count starts from now, and returns the
    /// member's id, which Duel hands on to the tests.
    /// </summary>
    static int SetEnergy(Call call, int energy)
    {
        var store = new ClanStore(call.Db);
        var me = store.MemberOf(call.UserId)!;
        (me.Energy, me.EnergyRefill) = (energy, call.Now);
        store.Save(me);
        return me.Id;
    }

    Task<int> Energy(TestPlayer player) => As(player, call => new ClanStore(call.Db).MemberOf(call.UserId)!.Energy);

    /// <summary>A lone player's clan, its socket, and his own duel of today's match.</summary>
    async Task<(TestPlayer, ClanSocket, int Duel, int Me)> Duel(int energy)
    {
        var captain = await NewGuest();
        await As(captain, call => call.Club.TopLevel = 5);
        (await captain.Post("/api/clan/member/create/")).Expect(200);
        (
            await captain.Post(
                "/api/clan/member/clan/",
                new
                {
                    name = "تنها",
                    is_open = true,
                    logo = 2,
                }
            )
        ).Expect(200);
        var me = await As(captain, call => SetEnergy(call, energy));
        var today = (await captain.Get("/api/clan/league/get/")).Expect(200)["matches"]![0]!;
        // His id alone is not enough to find his duel: the line must also be marked as main.
        var duel = today["member_matches"]!
            .AsArray()
            .First(duel =>
                duel!["home_possession"]!
                    .AsArray()
                    .Concat(duel["away_possession"]!.AsArray())
                    .Any(line => (int)line!["id"]! == me && (bool)line["main"]!)
            )!;
        var socket = await ClanSocket.Open(Server.Address, captain);
        // The connection's greeting is taken off the socket first, so that tests begin with it
        // open and ready for spins.
        await socket.Next("ConnectionContext");
        return (captain, socket, (int)duel["pk"]!, me);
    }
}
