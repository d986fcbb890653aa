namespace Zelvan;

/// <summary>The steps of a league that journeys and screenshots share.</summary>
public static class LeaguePlay
{
    /// <summary>The number a player gives when a prize asks for one.</summary>
    public const string APhoneNumber = "09121234567";

    extension(Playtest game)
    {
        public LeagueClass League => game.Profile.leagueClass;

        public void JoinLeague()
        {
            game.TapCaption("JoinLeague");
            game.Driver.Shown<PrevewLeagueNextPlayer>();
            game.Driver.Run(1);
        }

        /// <summary>Taps the hub's play button, and plays on if the team is thought unprepared.</summary>
        public void TapPlay()
        {
            var resumes =
                game.League.GetNextMatch(HalvexBackend.Instance.CurrentUser.UserId ?? "", canPlay: true)?.HasKickedOff
                == true;
            game.Driver.Tap<PrevewLeagueNextPlayer>(tile => tile.btn_PlayMatch);
            if (game.Ui.MsgBox.Node.ActiveSelf)
                game.TapCaption(resumes ? "Message/ContinueGame" : "Message/GoToGame");
        }

        /// <summary>Taps the main button of whatever comes up (results, prizes, packs) until the goal is reached.</summary>
        public void TapOnUntil(Func<bool> isThere)
        {
            for (int waits = 0; !isThere(); waits++)
            {
                if (waits > 400)
                    throw new TimeoutException(
                        $"Stuck at {game.Ui.currentMenu?.Node}, popup {game.Ui.GetLastPopup()?.Node}, box {game.Ui.MsgBox.Node.ActiveSelf}."
                    );
                var main = Scene
                    .FindAll<KitButton>(includeHidden: false)
                    .FindLast(button =>
                        button.Tone == Tone.Go && Pointer.HitTest(button.Node.WorldRect.Center) == button.Node
                    );
                if (main is not null && !main.Node.IsInside(game.Ui.GetMenu<LeagueMenu>().Node))
                    game.Driver.Tap(main.Node.WorldRect.Center);
                else if (game.Ui.ActivePopup())
                    game.Driver.Tap(Screen.Size / 2);
                game.Driver.Run(0.6f);
            }
        }

        /// <summary>
        /// Takes what the hub offers, such as the prize of a league that has ended: a prize by its own button, as the
        /// tap-through taps only a go button, and what it brings tapped through. A prize that asks for a phone number,
        /// as the lottery's do, is given one, and the prizes that follow it are taken in turn.
        /// </summary>
        public void TakeWhatIsOffered()
        {
            var ui = game.Ui;
            static bool IsPrize() =>
                Scene.Find<ExitLeaguePopup>(includeHidden: false) is not null
                || Scene.Find<ChampionMenu>(includeHidden: false) is not null
                || Scene.Find<PhoneNumber>(includeHidden: false) is not null;
            for (int round = 0; round < 20 && (ui.HasActivePopup() || IsPrize()); round++)
            {
                if (Scene.Find<PhoneNumber>(includeHidden: false) is { } phone)
                {
                    game.Driver.RunUntil(() => !phone.IsRunAnim);
                    game.Driver.Type(phone.inputField, APhoneNumber);
                    game.Driver.Tap(phone.btnSubmit);
                    game.Driver.Run(1);
                    continue;
                }
                // A league's cup comes before its prize.
                if (Scene.Find<ChampionMenu>(includeHidden: false) is { } cup)
                {
                    game.Driver.Tap(cup.buttonTake);
                    game.Driver.Run(1);
                }
                if (Scene.Find<ExitLeaguePopup>(includeHidden: false) is { } prize)
                {
                    game.Driver.Tap(prize.buttonTake);
                    game.Driver.RunUntil(() => !prize.Node.ActiveSelf, 10, "the prize taken");
                }
                else if (ui.HasActivePopup())
                    game.TapOnUntil(() => !ui.HasActivePopup() || IsPrize());
                game.Driver.Run(1);
            }
        }

        /// <summary>Has the server play the next fixtures unwatched, and reloads the hub.</summary>
        public void SkipMatches(int count)
        {
            for (int i = 0; i < count; i++)
            {
                int id = game.League.GetNextMatch(game.Profile.UserId, canPlay: true)!.id;
                bool isOver = false;
                game.League.Simulate(id, _ => game.League.SimulateHalf2(new(id), Settle));
                game.Driver.RunUntil(() => isOver);
                game.Ui.GetMenu<LeagueMenu>().LoadLeague(true, false);
                game.Driver.Run(0.5f);

                void Settle(HttpResponse<MatchEndResponse> response)
                {
                    ProfileHandler.Instance.ApplyItem(response.SerializedBody.earn);
                    isOver = true;
                }
            }
        }
    }
}
