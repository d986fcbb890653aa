/*
 * Stages the screens that hand out prizes, filled with made-up rewards instead of ones earned by
 * play. The league screens share the WonLeague record, and the card screens take theirs from
 * Cards, which draws on the running game's team. Most shots only open and initialise a screen,
 * leaving the second that Photographer adds for it to settle; those with a longer animation run
 * the clock themselves.
 */
using Zelvan.Rules;

namespace Zelvan.Tools;

sealed class RewardShots : GameShots
{
    /// <summary>
    /// One static record serves every set in the run, so a screen that changed it would change
    /// later shots as well. Treat it as read-only.
    /// </summary>
    static readonly LeagueRecord WonLeague = new()
    {
        rank = 1,
        type = 1,
        earn = new()
        {
            Coin = 1500,
            Gem = 20,
            Credit = 120,
            Pack = ["LeagueGold"],
        },
    };

    public void ShowReward()
    {
        // The coins and gems come first in the list, with the four cards from Cards after them.
        Ui.GoPopup<ShowReward>().Init([new(CurrencyType.Coin, 1250f), new(CurrencyType.Gem, 5f), .. Cards()]);
        Driver.Run(1);
    }

    public void GamePlayRewardPopup() =>
        Ui.GoPopup<GamePlayRewardPopup>()
            .Init(
                SourcePrizeType.League,
                [new(CurrencyType.Coin, 350f), new(CurrencyType.Credit, 40f), new(CurrencyType.TrainingPoint, 12f)],
                MatchResultType.Win
            );

    /// <summary>A clan match's attendance prize on a day lost: calories and clan energy under the loss's emblem.</summary>
    public void GamePlayRewardPopupClanLoss() =>
        Ui.GoPopup<GamePlayRewardPopup>()
            .Init(
                SourcePrizeType.Clan,
                [new(CurrencyType.Calory, 20f), new(CurrencyType.ClanEnergy, 2f)],
                MatchResultType.Loss
            );

    public void ExitLeaguePopup() => Ui.GoPopup<ExitLeaguePopup>().Init(WonLeague);

    public void LeagueWinPopup() => Ui.GoPopup<LeagueWinPopup>().Init(WonLeague);

    public void ShowCupToPoint() => Ui.GoPopup<ShowCupToPoint>().Init(WonLeague);

    public void LeaguePrizePopup() => Ui.GoPopup<LeaguePrizePopup>().Init(true);

    public void ChampionMenu()
    {
        Ui.ChangeMenu<ChampionMenu>().Init(WonLeague);
        Driver.Run(2);
    }

    public void NextLevelPopup()
    {
        Ui.GoPopup<NextLevelPopup>();
        // Four seconds here and the one that Stage adds give the popup's animation five in all.
        Driver.Run(4);
    }

    public void OpenPackPopup() => Ui.GoPopup<OpenPackPopup>().Init(PackType.LeagueGold, 1, [.. Cards()]);

    public void OpenPackPopupReveal()
    {
        // The pack must be on show before its button can be tapped; the five seconds then let the
        // cards come out.
        OpenPackPopup();
        Driver.Tap<OpenPackPopup>(popup => popup.buttonOpen);
        Driver.Run(5);
    }

    public void RemotePrizePopup() =>
        Ui.GoPopup<RemotePrizePopup>()
            .Init(
                new()
                {
                    Type = RemoteClanPrizeType.Goal,
                    Content = 2,
                    Earn = new() { Gem = 40 },
                }
            );

    /// <summary>
    /// Takes players 9 to 12 of the team, so a team of fewer than twelve gives fewer cards. The
    /// rates rise by 9, as 58, 67, 76 and 85, and only the fourth card is "PRO"; taking fewer than
    /// four would leave that type out. Rate and type are set on a new object built from the card.
    /// </summary>
    IEnumerable<ItemReward> Cards() =>
        Game
            .Profile.team.playerCollection.Skip(8)
            .Take(4)
            .Select(
                (card, i) =>
                    new ItemReward(card)
                    {
                        ExtraData = new(card) { rate = 58 + 9 * i, player_type = i == 3 ? "PRO" : "SEM" },
                    }
            );
}
