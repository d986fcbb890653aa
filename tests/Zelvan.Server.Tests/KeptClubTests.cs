/*
 * Checks the clubs that the server holds in memory between calls. World.Write takes a list that
 * collects documents with their clubs, and World.Keep then hands that list to the keeper; a kept
 * club is used again only while its document equals the stored one. The tests compare answers from
 * kept clubs with those of an ordinary write, check that serialising a club gives back its stored
 * document, and try KeptClubs by itself.
 */
namespace Zelvan.Server.Tests;

public class KeptClubTests : ServerTest
{
    [Fact]
    public async Task A_kept_club_is_taken_up_only_while_it_is_what_is_stored()
    {
        var guest = await NewGuest();
        var (world, id) = (Server.World, long.Parse(guest.Id));
        List<(byte[], Club)> done = [];

        // Saved, the club is kept as it now stands.
        var first = await world.Write(
            id,
            call =>
            {
                call.Club.Coach = "Kept";
                return call.Club;
            },
            done
        );
        world.Keep(done);
        // The same instance comes back, which shows that the club was taken from the keeper and
        // not read from its document.
        Assert.Same(first, await world.Write(id, call => call.Club, done));

        // A change that passed the keeper by is read from the database.
        world.Keep(done);
        await As(guest, call => call.Club.Coach = "Elsewhere");
        var reread = await world.Write(id, call => call.Club, done);
        Assert.NotSame(first, reread);
        Assert.Equal("Elsewhere", reread.Coach);

        // A refused call gives back nothing of what it had changed.
        world.Keep(done);
        await Assert.ThrowsAsync<Refusal>(() =>
            world.Write<int>(
                id,
                call =>
                {
                    call.Club.Coach = "Refused";
                    throw new Refusal(Errors.InvalidData);
                },
                done
            )
        );
        // Had the refused call left its club in the list, this would keep the coach "Refused" and
        // the next profile could show it.
        world.Keep(done);
        Assert.Equal("Elsewhere", (string?)(await guest.Profile())["team"]!["coach"]);
    }

    [Fact]
    public async Task A_profile_read_from_a_kept_club_is_the_answer_a_write_would_give()
    {
        var guest = await NewGuest();
        var (world, id) = (Server.World, long.Parse(guest.Id));
        // Builds the same view inside a write and serialises it, as the measure for what the read
        // path answers.
        async Task<string> Written() => Json.Write(await world.Write(id, ProfileView.Own));

        // The first loads count as logins, and write; those after them are read, the club taken up as it was kept.
        await guest.Profile();
        await guest.Profile();
        var read = (await guest.Get("/api/profile/get/")).Text;
        Assert.Equal(read, (await guest.Get("/api/profile/get/")).Text);
        Assert.Equal(await Written(), read);

        // A change saved through the keeper leaves the same club kept, under its new document.
        List<(byte[], Club)> done = [];
        // Both changes can be seen in the profile, one in the team and one in the first card's
        // spirit, so the check below notices if either is lost.
        await world.Write(id, call => (call.Club.Coach, call.Club.Cards[0].Morale) = ("Changed", 1), done);
        world.Keep(done);
        var changed = (await guest.Get("/api/profile/get/")).Text;
        var profile = System.Text.Json.Nodes.JsonNode.Parse(changed)!;
        Assert.Equal(
            ("Changed", 1),
            ((string?)profile["team"]!["coach"], (int)profile["players"]![0]!["spirit"]!["now"]!)
        );
        Assert.Equal(await Written(), changed);
    }

    [Fact]
    public async Task Every_stored_club_is_written_again_byte_for_byte_as_it_was_stored()
    {
        // A club that has bought, played in a league and has a clan member, beside the computer clubs of a new world.
        var guest = await NewGuest();
        await guest.Profile();
        (await guest.Post("/api/purchase/purchase/", new { sku = "ShopBronze1", apk_name = "Myket" })).Expect(201);
        var league = await guest.Join();
        var fixture = league.Fixtures("home_team", guest)[0];
        (await guest.FirstHalf(fixture)).Expect(200);
        (await guest.SecondHalf(fixture)).Expect(200);
        await As(
            guest,
            call =>
            {
                call.Club.TopLevel = 5;
                call.Club.Inbox.Add(new(1, MailType.Prize, "پیام", new(null, true), call.Now));
                return true;
            }
        );
        (await guest.Post("/api/clan/member/create/")).Expect(200);

        var stored = await Server.World.Write(
            0,
            call => Dapper.SqlMapper.Query<string>(call.Db, "SELECT document FROM clubs").ToList()
        );
        // The guest has only one club, so more than ten documents proves that the computer clubs
        // are among them.
        Assert.True(stored.Count > 10);
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        foreach (var document in stored)
        {
            buffer.ResetWrittenCount();
            // The writer's own encoder decides on escapes, so it gets the one from Json.Options;
            // the default would escape the Persian mail text. The using ends before the
            // comparison, since disposing the writer flushes it to the buffer.
            using (var writer = new System.Text.Json.Utf8JsonWriter(buffer, new() { Encoder = Json.Options.Encoder }))
                System.Text.Json.JsonSerializer.Serialize(writer, Json.Read<Club>(document), ClubJson.Default.Club);
            Assert.Equal(document, System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan));
        }
    }

    [Fact]
    public void Calls_of_one_club_at_once_each_find_a_copy_of_its_document_and_none_of_an_older_one()
    {
        var kept = new KeptClubs();
        // Equal as JSON but not as bytes: the one space is enough to make them different
        // documents.
        byte[] older = [.. "{}"u8],
            stored = [.. "{ }"u8];
        var (a, b) = (new Club { Id = 1, Name = "A" }, new Club { Id = 1, Name = "B" });
        kept.Keep([(stored, a), (stored, b)]);
        // The copy kept last is taken first, and taking removes it, so a third call finds none.
        Assert.Equal([b, a], [kept.Take(1, stored)!.Value.Club, kept.Take(1, stored)!.Value.Club]);
        Assert.Null(kept.Take(1, stored));

        kept.Keep([(older, a)]);
        kept.Keep([(stored, b)]);
        Assert.Same(b, kept.Take(1, stored)?.Club);
        kept.Keep([(stored, b)]);
        Assert.Null(kept.Take(1, older));
    }

    [Fact]
    public async Task A_profile_shows_the_account_as_last_saved()
    {
        var guest = await NewGuest();
        await guest.Profile();
        await guest.Profile();
        var name = (string?)(await guest.Profile())["username"];
        Assert.Equal(name, (string?)(await guest.Profile())["username"]);

        await As(
            guest,
            call =>
            {
                // Only the account is saved here and the club is left as it was, so a kept club
                // must not bring back the old name.
                call.Save(call.Account() with { Username = "renamed" });
                return true;
            }
        );
        Assert.Equal("renamed", (string?)(await guest.Profile())["username"]);
    }
}
