namespace Zelvan.Game;

/// <summary>At a season's end the player picks, page by page among the best cards, those whose contracts go on.</summary>
public sealed partial class SelectCardResetSeason : BaseMenu
{
    public int maxSelectInPage = 5;
    public int MaxPageCanGo = 4;

    [Wired]
    internal List<ItemLegendaryCardResetSeason> ItemCardResetSeason;

    [Wired]
    LocalizedText LseCountRevival;

    [Wired]
    Label countLabel;

    [Wired]
    KitButton StateConfirm;

    [Wired]
    Label pageNumberNext;

    [Wired]
    Label pageNumberBack;

    [Wired]
    LocalizedText numPage;

    [Wired]
    internal KitButton btn_Next;

    [Wired]
    internal KitButton btn_Back;

    int indexPage = 1;
    int maxPage;

    /// <summary>The season whose cards <see cref="SelectedPlayer"/> holds.</summary>
    int pickedFor;

    /// <summary>The kept cards, in the order chosen. The removal menu is handed this very list.</summary>
    public List<PlayerClass> SelectedPlayer = [];

    static ResetSeason ResetSeason => MetaHandler.Instance.ResetSeason;

    static TeamClass Team => ProfileHandler.Instance.Profile.team;

    public int CountSelected => SelectedPlayer.Count;

    public bool CanConfirm => CountSelected == ResetSeason.CountRevival;

    public bool CanSelectCard => Candidates.Count > ResetSeason.CountRevival;

    /// <summary>The best first; legendary cards stay whatever is chosen.</summary>
    internal List<PlayerClass> Candidates => Team.GetBestPlayer(Team.playerCollection.Count, 0, PlayerRarity.Legendary);

    List<PlayerClass> Legendary => Team.playerCollection.FindAll(card => card.Rarity == PlayerRarity.Legendary);

    bool HasLegendary => Legendary.Count > 0;

    public override void Init()
    {
        // A game left open from one season's end to the next would offer the last choice as this one's.
        int season = UiHandler.Instance.LastSeason?.season ?? 0;
        if (season != pickedFor)
        {
            (pickedFor, indexPage) = (season, 1);
            SelectedPlayer.Clear();
        }
        if (!CanSelectCard)
        {
            SelectedPlayer.Clear();
            SelectedPlayer.AddRange(Candidates);
            OnClickConfirm();
            return;
        }
        SetMaxPage();
        indexPage = Math.Clamp(indexPage, 1, maxPage);
        ShowPageButtons();
        InitPage();
    }

    public bool IsSelected(string pk) => SelectedPlayer.Exists(card => card.pk == pk);

    /// <summary>0 past the last page, and <see cref="maxPage"/> + 1 before the first.</summary>
    public int GetNumberPage(bool isNext) =>
        isNext ? (indexPage >= maxPage ? 0 : indexPage + 1) : (indexPage <= 1 ? maxPage + 1 : indexPage - 1);

    public void ChangePage(bool isNext)
    {
        int target = GetNumberPage(isNext);
        if (target < 1 || target > maxPage)
            return;
        indexPage = target;
        ShowPageButtons();
        InitPage();
    }

    public void Select(PlayerClass card)
    {
        if (CanConfirm || IsSelected(card.pk))
            return;
        SelectedPlayer.Add(card);
        SetVisual();
    }

    public void Unselect(PlayerClass card)
    {
        SelectedPlayer.RemoveAll(kept => kept.pk == card.pk);
        SetVisual();
    }

    public void OnClickReSelect()
    {
        SelectedPlayer.Clear();
        InitPage();
    }

    public void OnClickConfirm()
    {
        if (!CanConfirm && CanSelectCard)
            return;
        var removal = UiHandler.GetMenu<RemoveCardMenu>();
        removal.SetIgnore(SelectedPlayer);
        UiHandler.ChangeMenu<RemoveCardMenu>(_canBack: false);
    }

    public void ShowLegendary(Node from) =>
        UiHandler.GoPopup<AutoContractRenewalPopup>(addToCurrent: true).Init(from, Legendary);

    void SetMaxPage()
    {
        int places = Candidates.Count + (HasLegendary ? 1 : 0);
        maxPage = Math.Min((places + maxSelectInPage - 1) / maxSelectInPage, MaxPageCanGo);
    }

    List<PlayerClass> GetPlayerInPage()
    {
        int start = maxSelectInPage * (indexPage - 1) - (HasLegendary && indexPage != 1 ? 1 : 0);
        return [.. Candidates.Skip(start).Take(maxSelectInPage)];
    }

    void InitPage()
    {
        var page = GetPlayerInPage();
        bool groupFirst = HasLegendary && indexPage == 1;
        for (int k = 0; k < maxSelectInPage; k++)
        {
            var slot = ItemCardResetSeason.GetItem(k);
            if (groupFirst && k == 0)
                slot.Init(Legendary);
            else if (page.ElementAtOrDefault(groupFirst ? k - 1 : k) is { } card)
                slot.Init(card);
            else
                slot.Forget();
        }
        SetVisual();
        VisualNumberPage();
    }

    void SetVisual()
    {
        LseCountRevival.SetLocalizedStringArguments("CountRevival", CountSelected, ResetSeason.CountRevival);
        countLabel.Color = CanConfirm ? Theme.Good : Theme.Text;
        StateConfirm.Tone = CanConfirm ? Tone.Go : Tone.Off;
        ItemCardResetSeason.ForEach(slot => slot.Redraw());
    }

    void VisualNumberPage()
    {
        pageNumberNext.Text = $"{Math.Clamp(indexPage + 1, 1, maxPage)}";
        pageNumberBack.Text = $"{Math.Clamp(indexPage - 1, 1, maxPage)}";
        numPage.SetLocalizedStringArguments("NumPage", indexPage, maxPage);
    }

    // A page's number is written on its button, which goes with the page: without a page there, the clamped number
    // would name the page shown.
    void ShowPageButtons()
    {
        btn_Next.Node.SetActive(indexPage < maxPage);
        btn_Back.Node.SetActive(indexPage > 1);
    }
}
