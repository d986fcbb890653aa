/*
 * Builds the page that grants levels and currency, and carries the grants out. Both buttons end in
 * Granted, which awaits the server's answer, reports it, closes the overlay and has the game load
 * its configuration again. The page needs DevTools.Grants when it is built, so the menu adds it
 * only when that is set.
 */
namespace Zelvan.Game;

// Gives the player levels and balances from the server inside the game, to reach what his club is too young for.
partial class DevOverlay
{
    internal InputField grantAmount = null!;
    Label clubReport = null!;

    /// <summary>
    /// Makes one button for each currency the server lists, read once as the page is built; all of
    /// them share the one amount field.
    /// </summary>
    Element ClubTool() =>
        new Column(
            10,
            DebugText.Line(16, "Gives the club a level or a balance on the in-process server; the game then syncs"),
            new Row(8, DebugText.Button("+1 level", () => GrantLevel().Forget()).Width(170)).LeftToRight().Height(48),
            new Row(
                8,
                DebugText.Line(16, "Amount").Width(90),
                Kit.Field(out grantAmount, placeholder: null).Width(200).With(_ => grantAmount.Text = "1000")
            )
                .LeftToRight()
                .Height(48),
            new Grid(
                new(190, 44),
                8,
                0,
                [
                    .. DevTools.Grants!.Currencies.Select(currency =>
                        DebugText.Button(currency, () => Grant(currency).Forget())
                    ),
                ]
            )
                .LeftToRight()
                .Aligned(Align.TopLeft),
            DebugText.Line(16).Wrapped().Justified(Align.TopLeft).Grow().Ref(out clubReport)
        );

    internal async Task GrantLevel()
    {
        if (DevTools.Grants is not { } grants)
            return;
        await Granted(async () => $"The club is at level {await grants.GrantLevel(Player)}.");
    }

    internal async Task Grant(string currency)
    {
        if (DevTools.Grants is not { } grants)
            return;
        // Empty text, "1.5", "0" and "-5" all stop here, before the server is asked, and the
        // overlay stays open with the hint.
        if (!long.TryParse(grantAmount.Text, out long amount) || amount <= 0)
        {
            clubReport.Text = "The amount is a whole number above 0.";
            return;
        }
        await Granted(async () => $"{currency}: {await grants.Grant(Player, currency, amount)}.");
    }

    static string Player => HalvexBackend.Instance.CurrentUser.UserId ?? "";

    /// <summary>A grant is the server's change behind the game's back, so the game loads the profile again, as after a clock step.</summary>
    async Task Granted(Func<Task<string>> grant)
    {
        // The grant is started inside the try, so its failure ends up as text in the report. The
        // overlay then stays open and nothing is reloaded.
        try
        {
            clubReport.Text = await grant();
        }
        catch (Exception error)
        {
            clubReport.Text = error.Message;
            return;
        }
        // The report is already written, so it can be read when this page is opened again.
        Close();
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
    }
}
