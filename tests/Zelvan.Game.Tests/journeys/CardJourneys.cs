/*
 * Plays the game through its screens to check player cards: changes made in the detail popup
 * survive a restart, and the lineup token, the popup and the counting badge draw what their input
 * calls for. Each test starts a Playtest of its own at the hub and disposes it at the end. Open
 * puts a card in the detail popup and lets a second run before a test taps or reads it. Results
 * are read from the screen's nodes and from the profile's team.
 */
namespace Zelvan.Game.Tests;

public sealed class CardJourneys
{
    [Fact]
    public void A_new_number_a_level_up_and_a_sale_outlast_a_restart()
    {
        using var game = Playtest.AtHub();
        var reserve = game.GrantReserve();
        var team = game.Profile.team;
        // Needs a lineup player whose next shirt number is already worn, so that taking it
        // displaces someone. If 7 takes 8, the former 8 must end with 7.
        var player = team.LineupPlayers.First(card =>
            team.InListPlayers.Exists(other => other.Number == card.Number + 1)
        );
        // Copied before any tap, because the expected values are counted from the number and rate
        // he started with.
        var (number, rate) = (player.Number, player.Rate);
        var wearer = team.InListPlayers.First(card => card.Number == number + 1);

        var detail = Open(game, player);
        Assert.False(detail.sellButton.Node.ActiveSelf);
        game.Driver.Tap(detail.numberButton);
        game.Driver.Run(1);
        game.Driver.Tap<ShirtNumberPopupUI>(popup => popup.nextButton);
        game.Driver.Tap<ShirtNumberPopupUI>(popup => popup.confirmButton);
        game.Driver.Run(1);
        game.Driver.Tap(detail.levelupButton);
        game.Driver.RunUntil(() => detail.PlayerClass.Rate == rate + 1);
        Assert.Equal(number + 1, detail.PlayerClass.Number);
        game.Driver.Tap(detail.Panel.CloseButton);
        game.Driver.Run(1);

        Open(game, reserve);
        Assert.False(detail.numberButton.Node.ActiveSelf);
        game.Driver.Tap(detail.sellButton);
        game.TapCaption("Message/Sell");
        game.Driver.RunUntil(() => !game.Profile.team.PlayerExists(reserve.Pk));

        game.Restart();
        // Read again after the restart, so that the assertions do not rest on a team reference
        // taken before it.
        team = game.Profile.team;
        Assert.Equal((number + 1, rate + 1), (team.GetPlayer(player.Pk)!.Number, team.GetPlayer(player.Pk)!.Rate));
        Assert.Equal(number, team.GetPlayer(wearer.Pk)!.Number);
        Assert.False(team.PlayerExists(reserve.Pk));
    }

    [Fact]
    public void Cards_and_badges_show_what_their_place_calls_for()
    {
        using var game = Playtest.AtHub();
        var team = game.Profile.team;
        var player = team.LineupPlayers.First(card => card.OrginalPost == PlayerPost.CB);

        // The warning follows where his post in the lineup stands among his own.
        var token = new CirclePlayerCard();
        (PlayerPost[] Posts, Color? Warning)[] cases =
        [
            ([PlayerPost.LB, PlayerPost.CB], null),
            ([PlayerPost.LB, PlayerPost.RB, PlayerPost.CB], CardLooks.OtherPost),
            ([PlayerPost.CF], CardLooks.WrongPost),
        ];
        foreach (var (posts, warning) in cases)
        {
            // Works on a copy, so the lineup player keeps his own posts. For this CB, second place
            // gives no warning, third gives OtherPost, and absence from the list gives WrongPost.
            token.Init(new PlayerClass(player) { Post = [.. posts] });
            var alarm = token.card.alarmWringPost;
            // A hidden alarm counts as null, so one comparison covers both whether it shows and in
            // which colour.
            Assert.Equal(warning, alarm.ActiveSelf ? alarm.Find<Image>()!.Color : null);
        }

        var detail = Open(game, player, isOther: true);
        Assert.Equal($"{player.Rate}", detail.PlayerRate.txtValue.Text);
        Assert.DoesNotContain([detail.sellButton, detail.levelupButton, detail.numberButton], b => b.Node.ActiveSelf);
        // Four other posts shrink beside their title, which stays whole.
        var versatile = new PlayerClass(player)
        {
            Post = [PlayerPost.CF, PlayerPost.SS, PlayerPost.LW, PlayerPost.RW, PlayerPost.LM],
        };
        detail = Open(game, versatile, isOther: true);
        var title = detail.OtherPosts.txtTitle!;
        Assert.True(title.Node.Size.X >= title.PreferredWidth - 1, $"{title.Node.Size.X} for {title.PreferredWidth}");

        // A count that is overtaken must not put its own value back.
        var badge = new TmpItemOVR();
        game.Ui.Overlay.Add(badge);
        badge.Init(80, TmpOvrType.Ovr);
        // Not awaited, so that the call for 70.5 arrives 0.4 seconds into this one. The two
        // seconds that follow leave time for a late write of 90 to show itself.
        badge.InitAsync(90, TmpOvrType.Ovr).Forget();
        game.Driver.Run(0.4f);
        badge.InitAsync(70.5f, TmpOvrType.Ovr).Forget();
        game.Driver.Run(2);
        Assert.Equal("70.5", badge.txtValueOvr.Text);
    }

    static DetailCard Open(Playtest game, PlayerClass card, bool isOther = false)
    {
        var detail = game.Ui.GoPopup<DetailCard>();
        detail.Init(card, isOther);
        game.Driver.Run(1);
        return detail;
    }
}
