/*
 * Plays the card reveal as a chain in which each tween or roulette starts the next from its
 * completion callback. ShowNextCard picks the card at indexCard, Reveal prepares the view,
 * RunAnimCard takes the long path, and EndAnimShowCard swaps the glow for the card. A finished
 * chain and a tap during it both end in ShowCardFinal, so that method must work from whatever step
 * was reached. isEnd is shared with SkipCard, which reads it to tell a running reveal from a
 * finished one.
 */
namespace Zelvan.Game;

// The reveal of one card: a glow grows, a roulette settles on the post, the rating appears, and then the card.
partial class OpenPackPopup
{
    const float StepSeconds = 0.5f;

    [Wired]
    Node contentCard,
        backGrow,
        imgGrow;

    [Wired]
    CardCharecters cardCharecter;

    [Wired]
    Label txtPost,
        txtRate;

    [Wired]
    ShakePostHandler ShakePostHandler;

    PlayerClass? PlayerClass;
    int indexCard;
    bool isEnd = true;

    /// <summary>
    /// Indexes the card lines alone, so coins listed between two cards use up no index. Null
    /// without a list, past the last card, or when the line has no ExtraData.
    /// </summary>
    public PlayerClass? GetNextPlayer() =>
        itemResponseCollection?.Where(line => line.Type == CurrencyType.Card).ElementAtOrDefault(indexCard)?.ExtraData
            is { } card
            ? ProfileHandler.Instance.Profile.team.GetPlayer(card.pk)
            : null;

    public void ShowNextCard()
    {
        if (GetNextPlayer() is { } card)
            Reveal(card);
        indexCard++;
    }

    public void RunAnimCard()
    {
        if (PlayerClass is not { } card)
            return;
        (txtPost.Text, txtRate.Text) = ($"{card.OrginalPost}", $"{card.Rate}");
        Grow(imgGrow, 0, backGrow)
            .OnComplete(() =>
            {
                ShakePostHandler.SetEnd(() =>
                {
                    Grow(txtRate.Node, 0.25f);
                    Grow(txtPost.Node, 0.75f).OnComplete(() => EndAnimShowCard(0));
                });
                // The end action is set before this call and survives it: the Kill(true) inside
                // Init returns before it would clear the action.
                ShakePostHandler.Init(card.OrginalPost);
            });
    }

    /// <summary>The short reveal, for an ordinary card.</summary>
    public void CardAMT()
    {
        backGrow.SetActive(true);
        EndAnimShowCard(0.25f);
    }

    void Reveal(PlayerClass card)
    {
        (PlayerClass, isEnd) = (card, false);
        ShowView(contentCard);
        cardCharecter.Init(card, isOther: true, canClick: false);
        // Hidden only after the card is filled; each of the three is shown again when its own
        // growth starts.
        foreach (var later in (Element[])[txtRate, txtPost, cardCharecter])
            later.SetActive(false);
        AudioHanlder.Instance.PlayOneShot(3, SourceMusicType.OpenCard, 1);
        RunAnimCard();
    }

    void EndAnimShowCard(float delay)
    {
        imgGrow.TweenScale(0, StepSeconds).Delayed(delay).Eased(Ease.InBack);
        Grow(cardCharecter.Node, delay).OnComplete(ShowCardFinal);
    }

    void ShowCardFinal()
    {
        isEnd = true;
        foreach (var moving in (Node[])[imgGrow, txtRate.Node, txtPost.Node, cardCharecter.Node])
        {
            // Stopped before the scale is set, or a running tween would go on to overwrite it.
            moving.KillTweens();
            moving.Scale = Vector3.One;
        }
        cardCharecter.Node.SetActive(true);
        backGrow.SetActive(false);
        // Passing true drops the end action, which would otherwise start the rating and post
        // growing after the reveal is over.
        ShakePostHandler.Kill(true);
    }

    void ShowView(Node view)
    {
        contentPack.SetActive(view == contentPack);
        contentCard.SetActive(view == contentCard);
    }

    /// <summary>
    /// Activation waits for the delay to pass. Pass shown when another node has to be activated, as
    /// for imgGrow, which sits inside the hidden backGrow.
    /// </summary>
    static Tween Grow(Node node, float delay, Node? shown = null) =>
        node.TweenScale(1, StepSeconds)
            .From(Vector3.Zero)
            .Delayed(delay)
            .Eased(Ease.OutBack)
            .OnStart(() => (shown ?? node).SetActive(true));
}
