/*
 * Checks the boxes and toasts that talk to the player: which answer each way out gives, what may
 * close a box, which text an error code shows, and when the rating is asked for. Callbacks append
 * to the shared answers list, so a comparison with it proves both the value given and how often
 * the callback ran. Tests that reach the game only through singletons start it first with a
 * discard of Game.
 */
namespace Zelvan.Game.Tests;

public class MessageBoxTests : HubTest
{
    readonly List<bool> answers = [];

    [Fact]
    public void EachWayOutOfABoxGivesItsAnswer()
    {
        (MSGActionType Kind, Button Button, bool[] Heard)[] cases =
        [
            (MSGActionType.Info, Box.btnOk, [true]),
            (MSGActionType.Info, Box.btnExit, [false]),
            (MSGActionType.Question, Box.btnYes, [true]),
            (MSGActionType.Question, Box.btnNo, [false]),
            (MSGActionType.CloseQuestion, Box.btnExit, []),
        ];
        // The exit button of an Info box answers false, but that of a CloseQuestion calls nothing,
        // hence its empty list. The same box serves each case, so answers is cleared before it is
        // shown.
        foreach (var (kind, button, heard) in cases)
        {
            answers.Clear();
            Box.Show(kind, "Error", "Taken", answers.Add);
            Answer(button);
            Assert.Equal(heard, answers);
            Assert.False(Box.Node.ActiveSelf);
        }
    }

    [Fact]
    public void EscapeAnswersAQuestionWithItsCancellingButtonEvenWhereItCannotBeClosed()
    {
        (MSGActionType Kind, bool CanClose, bool[] Heard)[] cases =
        [
            (MSGActionType.Question, false, [false]),
            (MSGActionType.Question, true, [false]),
            (MSGActionType.CloseQuestion, false, []),
            (MSGActionType.Info, true, [false]),
        ];
        // Escape on a Question counts as No even when canClose is false, and a CloseQuestion
        // closes without calling back.
        foreach (var (kind, canClose, heard) in cases)
        {
            answers.Clear();
            Box.Show(kind, "Error", "Taken", answers.Add, canClose);
            Driver.Run(0.5f);
            Driver.Press(Key.Escape);
            Driver.Run(0.1f);
            Assert.Equal(heard, answers);
            Assert.False(Box.Node.ActiveSelf);
        }
    }

    [Fact]
    public void ADestructiveAnswerIsInTheDangerToneForItsOwnQuestionOnly()
    {
        var yes = (KitButton)Box.btnYes;
        Box.ShowQuestion("TitleSellPlayer", "DescriptionSellPlayer");
        Box.MarkYesDestructive();
        Assert.Equal(Tone.Danger, yes.Tone);
        // The same button serves each question, so showing the next one must put its tone back to
        // Go.
        Box.ShowQuestion("Error", "Taken");
        Assert.Equal(Tone.Go, yes.Tone);
    }

    [Fact]
    public void OnlyTheBackdropOfAClosableBoxClosesIt()
    {
        // A box that cannot be left ignores both the backdrop, here the point (20, 20), and
        // Escape.
        Box.ShowInfo("Error", "Taken", _canExit: false, _callback: answers.Add);
        Driver.Run(0.5f);
        Driver.Tap(new Vector2(20, 20));
        Driver.Press(Key.Escape);
        Box.ShowInfo("Error", "Taken", _callback: answers.Add);
        Driver.Tap(Box.txtTitle.Node.WorldRect.Center);
        // Covers three attempts: backdrop and Escape on the first box, and a tap on the title,
        // inside the second.
        Assert.Empty(answers);

        Driver.Tap(new Vector2(20, 20));
        Assert.Equal([false], answers);
    }

    [Fact]
    public void ABoxShownFromAnAnswerStays()
    {
        // The callback shows a second message in the box that is just closing; the end of that
        // closing must not hide it.
        Box.ShowInfo("Error", "Taken", _callback: _ => Box.Show("Error", "NotFound"));
        Answer(Box.btnOk);
        Assert.True(BoxSays("NotFound"));
    }

    [Fact]
    public void EveryErrorCodeHasItsTextHoweverItIsSpelled()
    {
        string[] special =
        [
            "join-error-league_active",
            "join-error-capacity",
            "Phone-Number-Is-Submited-Before",
            "Not-Enough-Gem",
            "Not-Enough-Energy",
            "Not-Enough-Clan-Energy",
            "Not-Enough-Training-Point",
            "Not-Enough-Ticket",
            "Not-Enough-Play-Token",
            "League-Ended",
            "Taken",
            "Not-Found",
            "Username_Already_Taken",
            "You-Can-Not-Join-In-This-Season",
            "Member-Is-Not-In-Clan",
        ];
        // MsgHandler.Instance is reached without Game, so the game has to be started here.
        _ = Game;
        foreach (string code in special.Concat(ErrorCodes.Answered).Concat(ErrorCodes.Final))
        {
            // Case and separators must not matter: Not-Found is sent as NOT_FOUND. The false makes
            // an unknown code return false instead of showing the general error, which would hide
            // a missing text.
            Assert.True(MsgHandler.Instance.ShowError(code.ToUpperInvariant().Replace('-', '_'), null, false), code);
            // A Latin letter in any visible label means that a raw key or an untranslated text has
            // come through.
            Assert.All(
                Box.Node.FindAll<Label>(includeHidden: false),
                label => Assert.DoesNotMatch("[A-Za-z]", label.PlainText)
            );
        }

        Assert.False(MsgHandler.Instance.ShowError((string?)null));
        // Spaces are not accepted as separators, so this is no known code: it is refused here, and
        // with the default argument it shows the general error.
        Assert.False(MsgHandler.Instance.ShowError("Not Enough Gem", null, false));
        Assert.True(MsgHandler.Instance.ShowError("Not Enough Gem"));
        Assert.True(BoxSays("DescriptionError"));
    }

    [Fact]
    public void AFinalRefusalIsNotSentAgain()
    {
        _ = Game;
        foreach (string code in new[] { "Invalid-Data", "Match-Not-Found" })
        {
            MsgHandler.Instance.ShowErrorOrRetry(code, answers.Add);
            Answer(Box.btnOk);
        }
        // Both boxes are answered with OK but only one calls back, since a final refusal must not
        // lead to another try.
        Assert.Equal([true], answers);
    }

    [Fact]
    public void AToastThatInterruptsAFadeOutStaysItsFullTime()
    {
        var toast = Ui.msg_InfoController;
        toast.Init("یک");
        // At 1.55 s the first toast is already fading. The second must return to full alpha, still
        // have it 1.4 s later, and be gone at 1.8 s; a fade left running would dim or hide it
        // early.
        Driver.Run(1.55f);
        toast.Init("دو");
        Driver.Run(1.4f);
        Assert.Equal((true, 1f), (toast.Node.ActiveSelf, toast.Node.Get<OpacityGroup>()!.Alpha));
        Driver.Run(0.4f);
        Assert.False(toast.Node.ActiveSelf);
    }

    [Fact]
    public void TheEnergyBoxRefillsUntilItIsFullAndClosesOnEscape()
    {
        var box = Ui.MsgBuyBetEnergyClass;
        // One unit every 3 s fills the three missing in about 9 s, so 13 s leaves some room.
        var energy = new EnergyFill
        {
            max = 3,
            CountAdd = 1,
            lenSecound = 3,
            Count = 0,
        };
        box.Show(MSGActionType.Question, "TitleBuyVNLEnergy", "DescriptionBuyVNLEnergy", answers.Add);
        box.SetProgress(energy);
        Driver.Run(13);
        Assert.True(energy.IsFull);
        Assert.False(box.Node.Find<ClockController>()!.Node.ActiveSelf);

        Driver.Press(Key.Escape);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void TheRatingIsAskedForAtItsWinsAndNeverAfterItIsGiven()
    {
        _ = Game;
        var rating = MetaHandler.Instance.RateUs;
        bool Win(int _)
        {
            // The number of the win is ignored: the count lives in rating, so each call adds one
            // win and must be made once and in order.
            rating.AddLevel(1);
            return rating.isShowLike();
        }
        Assert.Equal([3, 7, 12], Enumerable.Range(1, 12).Where(Win).ToList());

        Ui.OnNextPopup();
        Driver.Run(0.5f);
        Game.TapCaption("RateUsButton");
        Assert.Single(Game.Host.Links);
        // Range takes a start and a count, so these are twenty more wins, 13 to 32.
        Assert.DoesNotContain(Enumerable.Range(13, 20), Win);
    }
}
