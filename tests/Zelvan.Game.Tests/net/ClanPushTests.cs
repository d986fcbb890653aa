using System.Text;
using Newtonsoft.Json;

namespace Zelvan.Game.Tests;

public sealed class ClanPushTests : NetTest
{
    const string ClanPath = "/api/clan/get/";

    public ClanPushTests()
    {
        User.UserId = "7";
        ProfileHandler.Instance.ClanManager = new(null, null, ProfileHandler.Instance.Profile.requestCollection);
        var me = new
        {
            pk = 70,
            user = "7",
            role = "Member",
            level = 1,
            calory = 50,
            gloves = 5,
        };
        Push(
            "ConnectionContext",
            new
            {
                clan = new
                {
                    pk = 3,
                    name = "Alborz",
                    members = new[] { me },
                },
            }
        );
    }

    static ClanManager Clans => ProfileHandler.Instance.ClanManager;
    static Member Me => Clans.CurrentMember!;

    void Push(string type, object? data = null)
    {
        Game.Step();
        Channel.HandleMessage(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(new { type, data })));
    }

    [Fact]
    public void PresenceAndChatFollowThePushes()
    {
        Push("OnlineList", new[] { "7", "", "8" });
        Push("OnlineJoin", "9");
        Push("OnlineLeave", "8");
        Push("OnlineList");
        Assert.Equal(["7", "9"], Channel.OnlineUserCollection.Order());

        Push("ChatMessage", new { pk = 1, sender = "8" });
        Assert.Null(Channel.chatHistory);
        Push("ChatHistory", new[] { new { pk = 2, sender = "8" }, new { pk = 3, sender = "8" } });
        Push("ChatMessage", new { pk = 2, sender = "9" });
        Push("ChatMessage", new { pk = 4, sender = "7" });
        Prefs.SetInt(HalvexWebSocket.LastMessageKey, 2);
        Assert.Equal(["9", "8", "7"], Channel.chatHistory!.OrderBy(chat => chat.Pk).Select(chat => chat.Sender));
        // Past the marker are the lines 3 and 4, but the player's own is no news to him.
        Assert.Equal(1, Channel.GetNewMessageCount());
    }

    [Fact]
    public void PenaltyNewsCostsCaloriesOrGloves()
    {
        var cost = new { calory = 10, gloves = 2 };
        foreach (string type in (string[])["PenaltyGoal", "PenaltySave", "Purchase", "None"])
            Push("News", new { type, cost });

        Assert.Equal((40, 3, 3), (Me.Calory, Me.Gloves, Me.NewsResponse.Count));
    }

    [Fact]
    public void OnlyTheCaptainCollectsJoinRequests()
    {
        void Request(int pk, int sender, string status) =>
            Push(
                "Request",
                new
                {
                    pk,
                    status,
                    clan = new { pk = 3 },
                    sender = new { pk = sender },
                }
            );

        Request(1, sender: 80, "Pending");
        Push("Captain");
        Request(2, sender: 80, "Pending");
        Request(2, sender: 80, "Canceled");
        Request(3, sender: 70, "Pending");
        Request(3, sender: 70, "Approved");

        Assert.Equal(
            [(2, RequestStatus.Canceled)],
            Clans.Clan.Requests.Select(request => (request.Pk, request.Status))
        );
        Assert.Equal(RequestStatus.Approved, Assert.Single(Clans.RequestCollection).Status);
    }

    [Fact]
    public void TheRosterIsRefetchedAFewTimesInSilence()
    {
        Remote.On(ClanPath, 500, "");
        Connect();

        Push("UpdateMember");
        Game.Run(0.9f);
        Assert.Single(Remote.RequestsTo(ClanPath));
        Game.Run(60);

        Assert.Equal(5, Remote.RequestsTo(ClanPath).Count);
        Assert.False(BoxShows(ConnectionBox));
    }

    [Fact]
    public void TheSavedClanLastsUntilAKickIsAcknowledged()
    {
        HalvexWebSocket.SaveClan();
        Clans.Clan.Name = "Renamed";
        Push("Kick");
        Assert.Equal("Alborz", HalvexWebSocket.GetLastClan().Name);

        HalvexWebSocket.AcknowledgeKick();
        Assert.Equal(-1, HalvexWebSocket.GetLastClan().Pk);
    }
}
