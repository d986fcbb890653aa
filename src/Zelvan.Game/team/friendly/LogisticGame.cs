namespace Zelvan.Game;

/// <summary>The friendly match of the home page: an opponent, and the energy to play him with.</summary>
public sealed partial class LogisticGame(Element? tiles = null) : Component
{
    [Wired]
    internal Label txtCountEnergy;

    [Wired]
    ProgresController progresEnergy;

    [Wired]
    ClockController clockController;

    [Wired]
    Node energyIsFull;

    /// <summary>Something to play while the energy refills.</summary>
    [Wired]
    Node predictionWhileEmpty;

    [Wired]
    ItemTeamOVR myTeam;

    [Wired]
    ItemTeamOVR currentTeam;

    [Wired]
    internal List<CardCharecters> tmpCardCharecterCollection;

    /// <summary>The player has started a match against this opponent, so the next search replaces him.</summary>
    bool isPlay;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    static EnergyFill Energy => Profile.energyFill;

    public void Init()
    {
        myTeam.Init(Profile.team, true, true, false);
        FindAsync().Forget();
        ShowEnergy();
    }

    public void Refresh()
    {
        if (profileClass is not null)
            currentTeam.Refresh();
        ShowEnergy();
    }

    public void SetTeam() => currentTeam.Init(profileClass!.team, true, true, false);

    public void SetCountEnergy() => txtCountEnergy.Text = $"<color=#1ECEEB>{Energy.count}</color>/{Energy.max}";

    /// <summary>A card a frame, so that a new opponent never stalls one.</summary>
    public async Task SetTopPlayersAsync(List<PlayerClass> players, int number)
    {
        await EnsureCardsAsync(number);
        int shown = Math.Min(number, players.Count);
        for (int i = 0; i < shown; i++)
        {
            tmpCardCharecterCollection[i].Init(players[i], isOther: true);
            await Wait.NextFrame();
        }
        foreach (var card in tmpCardCharecterCollection.Skip(shown))
            card.SetActive(false);
    }

    public async Task EnsureCardsAsync(int number)
    {
        while (tmpCardCharecterCollection.Count < number)
        {
            int index = tmpCardCharecterCollection.Count;
            tmpCardCharecterCollection.GetItem(index).Node.SiblingIndex = index;
            await Wait.NextFrame();
        }
    }

    public void OnClick()
    {
        if (Profile.Energy <= 0)
            MsgHandler.Instance.ShowEnoughEnergy();
        else if (profileClass is not null && !isSearching)
        {
            UiHandler.Instance.ChangeMenu<PreMatchMenuV2>().Init(userName, profileClass, TypeGamePlay.Friendly);
            isPlay = true;
        }
    }

    /// <summary>Opens the prediction game afresh, with no start card of its own.</summary>
    public void OnClick_PredictionGame() => UiHandler.Instance.ChangeMenu<PredictionGameMenu>(_isClick: true);

    void ShowEnergy()
    {
        progresEnergy.InitNode(Energy.max, Energy.count);
        SetCountEnergy();
        energyIsFull.SetActive(Energy.IsFull);
        predictionWhileEmpty.SetActive(Energy.count <= 0);
        clockController.SetActive(!Energy.IsFull);
        if (Energy.IsFull)
            return;
        clockController.SetEndMethod(_ =>
        {
            Energy.ReCalc();
            ShowEnergy();
        });
        clockController.Init(Energy.lastunix + Energy.lenSecound, true, true);
    }
}
