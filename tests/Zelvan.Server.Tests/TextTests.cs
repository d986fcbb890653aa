/*
 * Sends texts with control, direction, invisible or lone combining characters to each field in a
 * table and expects status 400 every time. A snapshot of the player's stored state, taken first
 * and compared after the refusals, shows that none of them was kept. Only then do the same fields
 * get a Persian name with one non-joiner between its letters, which has to pass.
 */
namespace Zelvan.Server.Tests;

/// <summary>Typed text that others will see may not hide itself, turn the text around it or carry terminal codes.</summary>
public class TextTests : ServerTest
{
    static readonly string[] Hidden =
    [
        "Ros\u0000tam",
        "Ros\u001b[2Jtam",
        "\u202eRostam",
        "Ros\u200btam",
        "Ros\u2066tam",
        "Ros\u2028tam",
        "\u200f\u200f\u200f",
        "\u3164\u3164\u3164",
        "\u200c\u200c\u200c",
        "\u0651\u0651\u0651",
    ];

    [Fact]
    public async Task Every_stored_text_refuses_what_hides_and_keeps_the_non_joiner()
    {
        var player = await NewGuest();
        var before = await Stored(player);
        (string Verb, string Path, Func<string, object> Body)[] fields =
        [
            (
                "PATCH",
                "/api/user/register/",
                text => new
                {
                    username = text,
                    password = "golden-goal",
                    confirm_password = "golden-goal",
                }
            ),
            ("PATCH", "/api/team/change/", text => new { name = text }),
            ("PATCH", "/api/team/change/", text => new { coach = text }),
            ("PATCH", "/api/team/arrange/", text => new { id = 0, title = text }),
            ("POST", "/api/user/token/", text => new { token = text }),
        ];
        // Path and text stand on both sides of the comparison, so a failure names the pair that
        // got a status other than 400.
        foreach (var (verb, path, body) in fields)
        foreach (var text in Hidden)
            Assert.Equal((path, text, 400), (path, text, (await player.Send(verb, path, body(text))).Status));
        foreach (var text in Hidden.Where(text => text.Length <= 16))
            (await Stranger().Post("/api/profile/create/", new { apk_name = text })).Expect(400);
        (await player.Patch("/api/team/change/", new { favorite = Hidden[2] })).Expect(200);
        // This must run before the accepted names are sent, since those do change the state. The
        // `favorite` answered with 200 has to leave it unchanged too.
        Assert.Equal(before, await Stored(player));

        const string Persian = "رستم\u200cزال";
        foreach (var (verb, path, body) in fields)
            (await player.Send(verb, path, body(Persian))).Expect(200);
        Assert.Equal(Persian, (string?)(await player.Profile())["team"]!["name"]);
    }
}
