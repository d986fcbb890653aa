using Dapper;

namespace Zelvan.Game.Tests;

public class SlotMachineJourneys
{
    /// <summary>A member who has just founded his clan, with this much clan energy to spin with.</summary>
    static Playtest InANewClan(int energy)
    {
        var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        game.BecomeMember();
        game.FoundClan("یاران شب");
        game.SetClanEnergy(energy);
        return game;
    }

    [Fact]
    public void AMemberAutoSpinsAtTwiceTheStakeUntilHisClanEnergyRunsOutAndTheBoardKeepsTheServersCount()
    {
        using var game = InANewClan(energy: 7);
        var slot = game.OpenSlotMachine();
        Assert.Equal("x1", slot.MultiplierText);
        game.Driver.Tap(slot.btnMultiplier);
        Assert.Equal((2, "x2"), (slot.Multiplier, slot.MultiplierText));

        // A long press spins by itself, one spin after the other, until two energy can no longer be paid.
        game.Driver.Hold(slot.autoSpin, 0.8f);
        Assert.True(slot.IsAutoSpin);
        // Calories that reach the next level stop it for the level-up, after which it is pressed on again; a
        // penalty waits for its shot.
        for (var levels = 0; ; levels++)
        {
            bool Penalty() => Scene.Find<PenaltyGameManager>(includeHidden: false) is not null;
            game.Driver.RunUntil(
                () => game.Ui.MsgBox.Node.ActiveSelf || Penalty() || !slot.IsAutoSpin && !slot.IsSpinning,
                90,
                "the shortage of clan energy"
            );
            if (game.Ui.MsgBox.Node.ActiveSelf)
                break;
            if (Penalty())
            {
                game.TakePenalty();
                levels--;
                continue;
            }
            Assert.IsType<MemberLevelupPopup>(game.Ui.GetLastPopup());
            Assert.True(levels < 3);
            game.TapOnUntil(() => !game.Ui.HasActivePopup());
            if (game.Ui.MsgBox.Node.ActiveSelf)
                break;
            game.Driver.Hold(slot.autoSpin, 0.8f);
        }
        Assert.False(slot.IsSpinning);
        var left = game.OnClans(clan => clan.Mine!.Energy);
        Assert.InRange(left, 0, 1);
        Assert.Equal(left, game.Clans.CurrentMember!.Energy.Count);
        game.Driver.Tap(game.Ui.MsgBox.btnNo);
        game.Driver.Tap(slot.autoSpin);
        Assert.False(slot.IsAutoSpin);

        var context = slot.Context!;
        var pk = context.MemberMatchHandler.PK;
        var mine = game.OnClans(clan =>
        {
            var match = new Zelvan.Server.ClanMatchStore(clan.Store.Db).Find(
                Zelvan.Server.ClanMatchRecord.MatchOfDuel(pk)
            )!;
            var duel = match.Duels.Find(duel => match.DuelPk(duel.Index) == pk)!;
            return duel.Lines.Where(line => line.Member == clan.Mine!.Id).Sum(line => line.Possession);
        });
        Assert.True(
            mine >= 3 * 2 * 2 && mine % 2 == 0,
            "three spins or more at x2, each moving the ball twice its way"
        );
        var model = slot.matchSlotUI.MatchSlotModel!;
        Assert.Equal(mine, context.IsMyHome ? model.HomePositions : model.AwayPositions);
        Assert.Equal(mine, (context.IsMyHome ? context.HomeTeam : context.AwayTeam).TotalPossessions);
    }

    [Fact]
    public void AutoSpinStartsOnAHoldThroughSlowFramesAndStopsAtOneTapOrEscapeWhileItsRewardsFly()
    {
        using var game = InANewClan(energy: 200);
        var slot = game.OpenSlotMachine();
        var button = slot.autoSpin.Node.WorldRect.Center;
        var face = slot.autoSpin.buttonTransform!;
        var rest = face.WorldRect;
        bool Penalty() => Scene.Find<PenaltyGameManager>(includeHidden: false) is not null;
        void SpinEnds()
        {
            game.Driver.RunUntil(() => !slot.IsSpinning || Penalty(), 30, "the spin to end");
            if (Penalty())
                game.TakePenalty();
            game.Driver.RunUntil(() => !slot.IsSpinning, 30, "the spin to end");
        }
        // A frame so slow that it takes in a press and its release together: the window's own times tell the hold.
        void LongPressInOneFrame()
        {
            game.Driver.Stage.Input.Move(button);
            game.Driver.Stage.Input.Press();
            game.Driver.Stage.Input.Release(heldFor: 1);
            game.Driver.Step();
        }
        LongPressInOneFrame();
        Assert.True(slot.IsAutoSpin);
        LongPressInOneFrame();
        Assert.False(slot.IsAutoSpin);
        SpinEnds();

        // A busy machine draws two frames a second: the finger is lifted in the frame that passes the threshold.
        void SlowFrame()
        {
            game.Host.Clock.Advance(0.5);
            game.Driver.Stage.Step(0.5f);
        }
        game.Driver.Stage.Input.Move(button);
        game.Driver.Stage.Input.Press();
        game.Driver.Step();
        SlowFrame();
        game.Driver.Stage.Input.Release();
        SlowFrame();
        Assert.True(slot.IsAutoSpin);

        // A tap while the calories of a spin fly to their bar stops it there and then, with no spin after that one.
        game.Driver.RunUntil(
            () => RewardParticleManager.Instance.Flying > 0 || Penalty(),
            30,
            "a spin's rewards to fly"
        );
        if (Penalty())
            game.TakePenalty();
        game.Driver.Tap(button);
        Assert.False(slot.IsAutoSpin);
        SpinEnds();
        var energy = game.Clans.CurrentMember!.Energy.Count;
        game.Driver.Run(2);
        Assert.Equal((false, energy), (slot.IsSpinning, game.Clans.CurrentMember!.Energy.Count));
        // The button's face has risen back to where it stood before the first press.
        Assert.Equal(rest, face.WorldRect);

        // Escape during a spin stops auto-spin and keeps the screen; once the spin is over it leaves.
        game.Driver.Hold(slot.autoSpin, 0.8f);
        game.Driver.RunUntil(() => slot.IsSpinning, 5, "a spin");
        game.Driver.Press(Key.Escape);
        Assert.Equal((false, true), (slot.IsAutoSpin, slot.Node.ActiveInHierarchy));
        SpinEnds();
        game.Driver.Press(Key.Escape);
        game.Driver.RunUntil(() => !slot.Node.ActiveInHierarchy, 5, "the screen to be left");
    }

    [Fact]
    public void APenaltyIsTakenAtTheOtherSidesKeeperAndItsCaloriesAreCollectedOnce()
    {
        using var game = InANewClan(energy: 200);
        var slot = game.OpenSlotMachine();
        var answer = game.SpinUntil(
            slot,
            result => result is SlotMachineResultType.PenaltyGoal or SlotMachineResultType.PenaltySave
        );

        var penalty = game.Driver.Shown<PenaltyGameManager>();
        game.Driver.Run(2);
        game.Driver.Tap(penalty.Targets[2].button);
        game.Driver.Tap(penalty.Targets[4].button);
        var defended = penalty.Targets.Count(target => target.IsDefended);
        Assert.Equal(answer.Result == SlotMachineResultType.PenaltySave, penalty.Targets[2].IsDefended);
        Assert.True(defended <= Math.Max(1, (int)(answer.OpponentCost!.Amount + answer.OpponentCost.CurrentValue)));
        game.Driver.RunUntil(() => penalty.resultPanel.btnCollect.Node.ActiveInHierarchy, 10, "the result");
        game.Driver.Run(1);
        game.Driver.Tap(penalty.resultPanel.btnCollect);
        // The collect's answer can come after the machine is shown again, on a busy machine.
        game.Driver.RunUntil(
            () => !penalty.Node.ActiveSelf && !slot.IsSpinning && !Background.IsBusy,
            20,
            "the shoot-out to end"
        );

        // The other clan's computer members spin on the server clock and may score on this member's goal too: their
        // news comes by the socket, so the club agrees with the server once it has come.
        game.Driver.RunUntil(
            () => game.OnClans(clan => clan.Mine!.Calory) == game.Clans.CurrentMember!.Calory,
            10,
            "the club's calories to agree with the server's"
        );
        var keeper = answer.OpponentCost!.IntExtraData;
        var news = game.OnClans(clan => clan.Store.FindMember(keeper)!.News);
        Assert.Contains(news, item => item.Type is ClanNewsType.PenaltyGoal or ClanNewsType.PenaltySave);
    }

    [Fact]
    public void APenaltyIsShotAtAKeeperInHisGoalAndItsBallIsSeenOnTheCornerPicked()
    {
        using var game = InANewClan(energy: 200);
        var slot = game.OpenSlotMachine();
        game.SpinUntil(
            slot,
            result => result is SlotMachineResultType.PenaltyGoal or SlotMachineResultType.PenaltySave
        );
        var penalty = game.Driver.Shown<PenaltyGameManager>();
        game.Driver.Run(2);
        // The keeper stays on his line once his card has gone, in front of the net, behind the corners offered.
        Assert.True(penalty.keeper.Node.ActiveInHierarchy && penalty.keeper.Alpha > 0.99f);
        Assert.True(penalty.Targets.All(target => target.Node.ActiveInHierarchy));
        var start = penalty.ball.WorldRect.Center;
        var corner = penalty.Targets[0].Node.WorldRect.Center;
        game.Driver.Tap(penalty.Targets[0].button);

        // Half-way it is on its way; at the end it rests on the corner, shown and smaller, before the panel comes.
        game.Driver.Run(penalty.moveDuration / 2);
        var midway = penalty.ball.WorldRect.Center;
        Assert.True(
            Vector2.Distance(midway, start) > 20 && Vector2.Distance(midway, corner) > 20,
            $"{start} {midway} {corner}"
        );
        game.Driver.Run(penalty.moveDuration / 2 + 0.1f);
        Assert.True(penalty.ball.ActiveInHierarchy);
        Assert.True(
            Vector2.Distance(penalty.ball.WorldRect.Center, corner) < 4,
            $"{penalty.ball.WorldRect.Center} {corner}"
        );
        Assert.False(penalty.resultPanel.Node.ActiveSelf);
        Assert.True(penalty.keeper.Node.ActiveInHierarchy);
    }

    [Fact]
    public void APenaltyConcededWhileASpinsCaloriesFlyIsNotGivenBackWhenTheyLand()
    {
        using var game = InANewClan(energy: 50);
        var slot = game.OpenSlotMachine();
        game.SpinUntil(slot, result => result.ToString().StartsWith("Calor", StringComparison.Ordinal));

        // Another clan scores on this member's goal while the reels still turn: its news comes before the landing.
        var lost = game.OnClans(clan =>
        {
            var me = clan.Mine!;
            var lost = Math.Min(me.Calory, 5);
            me.Calory -= lost;
            clan.Notify(me, ClanNewsType.PenaltyGoal, cost: new(Calory: lost));
            return lost;
        });
        Assert.True(lost > 0);
        game.Driver.RunUntil(() => !slot.IsSpinning && !Background.IsBusy, 30, "the spin to end");

        Assert.Equal(game.OnClans(clan => clan.Mine!.Calory), game.Clans.CurrentMember!.Calory);
    }

    [Fact]
    public void TheEndOfTheClanMatchTakesThePlayerOffTheMachineAndItsPrizeIsTakenOnce()
    {
        using var game = InANewClan(energy: 10);
        var slot = game.OpenSlotMachine();
        game.SpinUntil(
            slot,
            result => result is not (SlotMachineResultType.PenaltyGoal or SlotMachineResultType.PenaltySave)
        );
        game.Driver.RunUntil(() => !slot.IsSpinning, 30, "the spin to end");

        var match = game.Clans.League.Matches[0];
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(match.MatchTime + 60);
        game.Driver.Await(() => game.Ui.currentMenu is MatchLeagueClanMenu, "the match day again");
        var day = game.Driver.Shown<MatchLeagueClanMenu>();
        game.Driver.Await(
            () => day.Match?.IsCompleted == true && day.ItemMatchLeagueCollection[0].Node.ActiveSelf,
            "the result"
        );

        // The member match, ended, opens on the machine to show its outcome, and its reels are still.
        game.Driver.Tap(day.ItemMatchLeagueCollection[0]);
        slot = game.Driver.Shown<SlotMachineManager>();
        game.Driver.Run(1.5f);
        Assert.True(slot.ItemMatchLeague.Node.ActiveSelf);
        game.Driver.Tap(slot.btnBack);
        game.Driver.Shown<MatchLeagueClanMenu>();

        // The hub asks to see the result first, then offers its prize. The deadline may end a clan season, whose
        // prize comes that evening first.
        game.OpenClanLeague();
        game.TakeSeasonPrizes();
        game.OpenTab(NameMenu.ClanMembers);
        var hub = game.OpenClanLeague();
        game.Driver.Await(
            () => hub.itemToday.CheckResult.ActiveInHierarchy || hub.itemToday.TakePrize.ActiveInHierarchy,
            "the result to check"
        );
        if (hub.itemToday.CheckResult.ActiveInHierarchy)
        {
            game.Driver.Tap(hub.itemToday.CheckResult.Find<KitButton>()!);
            game.Driver.Shown<MatchLeagueClanMenu>();
            game.Back();
        }
        game.TakeTodaysPrize(hub, match.Pk);
        Assert.False(hub.itemToday.TakePrize.ActiveInHierarchy);
        Assert.True(game.ClanMatchPrizeTaken(match.Pk));
    }

    [Fact]
    public void ASpinWhoseConnectionIsLostIsPaidAtMostOnceAndLeavesTheMachineUsable()
    {
        using var game = InANewClan(energy: 10);
        var slot = game.OpenSlotMachine();
        var spinsAsked = game.OnClans(SpinsPaid);

        game.Driver.Tap(slot.autoSpin);
        game.StopServer();
        game.Driver.RunUntil(() => !slot.IsSpinning, 30, "the spin to give up");
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf, 10, "the connection box");
        Assert.False(game.Ui.Loading.IsRun);

        game.StartServer();
        game.TapCaption("Message/OK");
        game.Driver.RunUntil(() => HalvexWebSocket.Instance.IsConnected, 60, "the connection again");
        game.Driver.Run(2);
        var (energy, spins) = game.OnClans(clan => (clan.Mine!.Energy, SpinsPaid(clan)));
        // Paid once or not at all; a paid spin may have given back energy of its own.
        Assert.InRange(spins - spinsAsked, 0, 1);
        if (spins == spinsAsked)
            Assert.Equal(10, energy);
        game.Driver.Await(() => game.Clans.CurrentMember!.Energy.Count == energy, "the energy the server counts");

        // The machine spins again, and the back control leaves it.
        game.Driver.Tap(slot.autoSpin);
        game.Driver.Await(() => slot.LastAnswer is not null, "the next answer");
        Assert.Equal(energy - 1 + EnergyEarned(slot.LastAnswer), game.OnClans(clan => clan.Mine!.Energy));
        game.Driver.RunUntil(() => !slot.IsSpinning, 30, "the spin to end");
        game.Driver.Tap(slot.btnBack);
        game.Driver.Shown<MatchLeagueClanMenu>();
    }

    [Fact]
    public void ASpinWhoseAnswerTheConnectionLosesIsAskedAgainOnTheNewConnectionAndPaidOnce()
    {
        using var game = InANewClan(energy: 10);
        var slot = game.OpenSlotMachine();
        var energy = game.OnClans(clan => clan.Mine!.Energy);
        var spinsAsked = game.OnClans(SpinsPaid);

        // The server pays the spin and answers; the line drops as the answer comes in.
        var lost = 0;
        HalvexWebSocket.Instance.LoseWithConnection = message => message.Type == SocketMessageType.Spin && ++lost > 0;
        game.Driver.Tap(slot.autoSpin);
        game.Driver.Await(() => lost == 1, "the answer lost");
        Assert.Null(slot.LastAnswer);

        game.Driver.Await(() => slot.LastAnswer is not null, "the answer to the spin asked again");
        game.Driver.RunUntil(() => !slot.IsSpinning, 30, "the spin to end");
        var left = energy - 1 + EnergyEarned(slot.LastAnswer);
        Assert.Equal((left, spinsAsked + 1), game.OnClans(clan => (clan.Mine!.Energy, SpinsPaid(clan))));
        Assert.Equal(left, game.Clans.CurrentMember!.Energy.Count);
        Assert.False(game.Ui.MsgBox.Node.ActiveSelf);
        Assert.False(game.Ui.Loading.IsRun);

        // Nothing is left waiting: the machine spins again at once.
        game.Driver.Tap(slot.autoSpin);
        game.Driver.Await(() => slot.LastAnswer is not null, "the next answer");
        game.Driver.RunUntil(() => !slot.IsSpinning, 30, "the next spin to end");
        Assert.Equal(left - 1 + EnergyEarned(slot.LastAnswer), game.OnClans(clan => clan.Mine!.Energy));
    }

    /// <summary>The clan energy that a spin's reels gave back.</summary>
    static int SpinsPaid(Zelvan.Server.ClanCall clan) =>
        clan.Store.Db.ExecuteScalar<int>(
            "SELECT count(*) FROM clan_spins WHERE member_id = @Id",
            new { clan.Mine!.Id }
        );

    static int EnergyEarned(MemberMatchResult? answer) =>
        answer?.Earn.Where(line => line.Type == CurrencyType.ClanEnergy).Sum(line => (int)line.Amount) ?? 0;

    [Fact]
    public void AMemberPicksAnotherMembersMatchAndHelpsInItAsAnAssistingMember()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        game.BecomeMember();
        game.JoinOpenClan();
        game.SetClanEnergy(20);
        var hub = game.OpenClanLeague();
        var day = game.OpenTodaysMatchDay(hub);
        game.Driver.Run(0.5f);
        // Further down the list, scrolled into view: the rows stand last duel first.
        var ordered = day.ItemMatchLeagueCollection.OrderBy(row => row.Node.SiblingIndex).ToList();
        game.Driver.Wheel(ordered[1], 3);
        game.Driver.Run(1);
        var rows = ordered.Skip(5).Take(4).ToList();
        var other = rows.First(row => !row.Handler!.IsMyGamePlay);
        Assert.False(other.btnPlayMatch.Node.ActiveSelf);

        game.Driver.Tap(other);
        Assert.True(other.btnPlayMatch.Node.ActiveSelf);
        Assert.Equal(Kit.Entry("ClanGame/AssistMatch").Text, other.btnPlayMatch.Title.Text);
        Assert.All(
            rows.Where(row => row != other),
            row => Assert.Equal(row.Handler!.IsMyGamePlay, row.btnPlayMatch.Node.ActiveSelf)
        );
        // The day is asked for again while the player makes up his mind, and its rows are filled anew.
        game.Driver.Run(16);
        Assert.True(other.btnPlayMatch.Node.ActiveSelf);

        game.Driver.Tap(other.btnPlayMatch);
        var slot = game.Driver.Shown<SlotMachineManager>();
        game.Driver.Run(1.5f);
        game.SpinUntil(
            slot,
            result => result is not (SlotMachineResultType.PenaltyGoal or SlotMachineResultType.PenaltySave)
        );
        game.Driver.RunUntil(() => !slot.IsSpinning, 30, "the spin to end");
        var pk = slot.Context!.MemberMatchHandler.PK;
        var help = game.OnClans(clan =>
        {
            var match = new Zelvan.Server.ClanMatchStore(clan.Store.Db).Find(
                Zelvan.Server.ClanMatchRecord.MatchOfDuel(pk)
            )!;
            var line = match
                .Duels.Find(duel => match.DuelPk(duel.Index) == pk)!
                .Lines.First(line => line.Member == clan.Mine!.Id);
            return (line.Main, line.Possession);
        });
        Assert.False(help.Main);
        Assert.True(help.Possession > 0);
        var side = slot.Context.IsMyHome ? slot.Context.HomeTeam : slot.Context.AwayTeam;
        Assert.Contains(side.PlayerAssisting, entry => entry.Pk == game.Clans.CurrentMember!.Pk);
    }

    [Fact]
    public void ABoardCardKeepsALongNameWholeBesideACountOfThreeDigits()
    {
        using var game = InANewClan(energy: 7);
        var slot = game.OpenSlotMachine();
        var card = slot.Node.FindAll<MatchPlayerCardUI>(includeHidden: false)[0];
        foreach (var count in new[] { 7, 101, 256 })
        {
            card.Init(
                new PlayerMatchSlot(new Member { Pk = 900 + count, Name = "مهرداد شهابی‌نژاد" }, count),
                default,
                true
            );
            game.Driver.Run(0.2f);
            Assert.Equal($"{count}", card.txtPoints.Text);
            Assert.False(card.txtName.IsCutShort, $"the name beside {count}");
        }
    }

    [Fact]
    public void A_settled_duels_row_under_the_slot_machine_keeps_long_names_whole()
    {
        using var game = InANewClan(energy: 7);
        var day = game.OpenSettledMatchDay();
        game.Driver.RunUntil(() => day.ItemMatchLeagueCollection[0].Node.ActiveSelf, what: "the member matches");
        game.Driver.Tap(day.ItemMatchLeagueCollection[0]);
        var slot = game.Driver.Shown<SlotMachineManager>();
        game.Driver.Run(1.5f);
        var row = slot.ItemMatchLeague;
        Assert.True(row.Node.ActiveInHierarchy, "the settled duel's row");
        // A computer member's longest name, a player's named after his club, and names typed to the longest a
        // member's may be, of one word, Latin, Persian and both, on either side: the side that shot is the narrower.
        string[] typed = ["Mohammadrezaeian", "WWWWWWWWWWWWWWWW", "علی Karimzadeh99", "محمدرضا‌شهابی‌نژ"];
        Assert.All(typed, name => Assert.Equal(Zelvan.Server.ClanSettings.MaxName, name.Length));
        foreach (var name in (string[])["خشایار فراهانی", "ستاره‌های شرق", .. typed])
        {
            foreach (var side in new[] { row.Context!.HomeTeam, row.Context.AwayTeam })
                side.PlayerInGame[0].Member!.Name = name;
            row.SetEndMatch();
            game.Driver.Run(0.2f);
            var shown = row.Node.FindAll<Label>(includeHidden: false).FindAll(label => label.Text == name);
            Assert.Equal(2, shown.Count);
            Assert.All(shown, label => Assert.False(label.IsCutShort, $"{name} cut short in {label.Node.Size}"));
        }
    }
}
