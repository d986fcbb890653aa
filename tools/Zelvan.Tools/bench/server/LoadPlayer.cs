/*
 * Drives the server over HTTP as one guest, for load and for checking that confirmed progress
 * survives. SignUp comes first, since the other calls carry the token it stores. All requests pass
 * through Send, which paces and times them; Call adds the status check and the JSON. League play
 * records coins, matches and the last fixture only from answers received, and LostAnything later
 * holds the server to that record.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;

namespace Zelvan.Tools;

/// <summary>A guest who plays league after league with the game's own calls, and remembers what the server has confirmed.</summary>
sealed class LoadPlayer
{
    string id = "";
    string token = "";
    /// <summary>
    /// Stays at -1 until a league is joined, which tells LostAnything that there is no league to
    /// check.
    /// </summary>
    int leagueId = -1;
    int coins;
    int matchesPlayed;
    (int Fixture, int Halves) lastAnswered;

    public required HttpClient Http { get; set; }

    /// <summary>The mean wait before each call. A person takes minutes over a match.</summary>
    public TimeSpan Pause { get; set; }

    public List<double> Latencies { get; } = [];
    public int Errors { get; set; }

    public async Task SignUp()
    {
        var guest = await Call(HttpMethod.Post, "api/profile/create/", new { apk_name = "Bench" });
        (id, token) = (guest.GetProperty("id").GetString()!, guest.GetProperty("access").GetString()!);
    }

    /// <summary>
    /// A failed request counts one error and abandons the league; the loop then joins again. The
    /// token is looked at between leagues and between fixtures, never inside a call, so a stop lets
    /// the fixture under way finish.
    /// </summary>
    public async Task PlayLeagues(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await PlayLeague(stop);
            }
            catch (HttpRequestException)
            {
                Errors++;
            }
        }
    }

    public string Id => id;

    /// <summary>The same pace against a path that nothing handles: what the machine and HTTP cost by themselves.</summary>
    public async Task CallNothing(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
            (await Send(HttpMethod.Get, "nothing/", new { })).Dispose();
    }

    public async Task CallNothing(int times)
    {
        for (int i = 0; i < times; i++)
            (await Send(HttpMethod.Get, "nothing/", new { })).Dispose();
    }

    /// <summary>The load that the game makes as it starts, and again after a league.</summary>
    public async Task LoadProfiles(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
            await LoadProfile();
    }

    public async Task LoadProfiles(int times)
    {
        for (int i = 0; i < times; i++)
            await LoadProfile();
    }

    async Task LoadProfile()
    {
        // Send does not throw on an error status, so it is counted here and the load goes on.
        using var answer = await Send(HttpMethod.Get, "api/profile/get/", new { });
        if (!answer.IsSuccessStatusCode)
            Errors++;
    }

    /// <summary>A call that was under way may have been stored as well, so the server can be ahead, but never behind.</summary>
    public async Task<bool> LostAnything()
    {
        var answer = await Call(HttpMethod.Get, "api/profile/get/", new { });
        // Only a figure below the remembered one is a loss: with 500 coins noted, 520 passes and
        // 480 does not.
        if (
            answer.GetProperty("profile").GetProperty("coin").GetInt32() < coins
            || answer.GetProperty("meta_data").GetProperty("play_count").GetInt32() < matchesPlayed
        )
            return true;
        if (leagueId < 0)
            return false;
        var league = await Call(HttpMethod.Get, "api/league/get/", new { league_id = leagueId });
        // For a last answer of (7, 2), fixture 7 coming back with one entry in its result means a
        // lost half. Before any answer the pair is (0, 0), which no match can fall short of.
        return Matches(league)
            .Any(match => IdOf(match) == lastAnswered.Fixture && HalvesOf(match) < lastAnswered.Halves);
    }

    public Task PlayLeague() => PlayLeague(CancellationToken.None);

    async Task PlayLeague(CancellationToken stop)
    {
        var joined = await Call(HttpMethod.Post, "api/league/join/", new { type = 1 });
        leagueId = IdOf(joined.GetProperty("league"));
        // Week by week: a home match a half at a time, and an away match, which the server plays, whole.
        var toPlay = Matches(joined)
            .Where(match => IsOwn(match) && HalvesOf(match) < 2)
            .OrderBy(match => match.GetProperty("stage").GetInt32())
            .Select(match => (Fixture: IdOf(match), IsHome: match.GetProperty("home_team").ValueEquals(id)))
            .ToList();
        foreach (var (fixture, isHome) in toPlay)
        {
            if (stop.IsCancellationRequested)
                return;
            await Call(HttpMethod.Patch, "api/league/simulate/", new { match_id = fixture });
            // Set only once the await has returned, so a call that failed claims nothing. One call
            // confirms one half at home but both halves away.
            lastAnswered = (fixture, isHome ? 1 : 2);
            if (isHome)
            {
                var result = await Call(HttpMethod.Patch, "api/league/simulatehalf2/", new { match_id = fixture });
                lastAnswered = (fixture, 2);
                matchesPlayed = result.GetProperty("meta_data").GetProperty("play_count").GetInt32();
                NoteCoins(result);
            }
            using var table = await Send(HttpMethod.Get, "api/league/get/", new { league_id = leagueId });
            table.EnsureSuccessStatusCode();
        }
        NoteCoins(await Call(HttpMethod.Patch, "api/league/exit/", new { league_id = leagueId }));
    }

    /// <summary>
    /// Takes the balance after the earning, not the amount earned, so nothing is summed. An answer
    /// without a Coin line leaves the last balance standing.
    /// </summary>
    void NoteCoins(JsonElement answer)
    {
        foreach (var line in answer.GetProperty("earn").EnumerateArray())
            if (line.GetProperty("type").ValueEquals("Coin"))
                coins = line.GetProperty("current_value").GetInt32();
    }

    async Task<JsonElement> Call(HttpMethod verb, string path, object body)
    {
        using var response = await Send(verb, path, body);
        return await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>();
    }

    async Task<HttpResponseMessage> Send(HttpMethod verb, string path, object body)
    {
        // The factor runs evenly from 0 up to 2, so the mean is Pause itself: 3 seconds gives
        // waits between 0 and 6. The clock starts after the wait, which keeps it out of the
        // latency.
        await Task.Delay(Pause * (2 * Random.Shared.NextDouble()));
        using var request = new HttpRequestMessage(verb, path) { Content = JsonContent.Create(body) };
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        long start = Stopwatch.GetTimestamp();
        // By default this completes once the whole body has been read, so the latency includes the
        // download. The caller owns the response and must dispose of it.
        var response = await Http.SendAsync(request);
        Latencies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return response;
    }

    static IEnumerable<JsonElement> Matches(JsonElement answer) =>
        answer.GetProperty("league").GetProperty("matches").EnumerateArray();

    bool IsOwn(JsonElement match) =>
        match.GetProperty("home_team").ValueEquals(id) || match.GetProperty("away_team").ValueEquals(id);

    static int IdOf(JsonElement record) => record.GetProperty("id").GetInt32();

    /// <summary>
    /// The result array holds one entry per half played, so 2 means finished.
    /// </summary>
    static int HalvesOf(JsonElement match) => match.GetProperty("result").GetArrayLength();
}
