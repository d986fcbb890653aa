/*
 * Fills the card's parts from PlayerClass and the card's mode. Draw is the entry: it dresses the
 * card in the colours of its look, then sets the pictures, morale, rating, abilities and place in
 * the squad. What the rating and the ability rows show depends on initType.
 */
namespace Zelvan.Game;

partial class CardCharecters
{
    /// <summary>A player is at home in this many of his posts.</summary>
    const int NaturalPosts = 2;

    /// <param name="change">With a change, the morale from before it is shown.</param>
    public void SetMorale(SpiritClass? change = null)
    {
        // Flag and morale take turns: the flag is for other teams' cards, morale for one's own.
        flag.SetActive(isOther);
        CardLooks.ShowMorale(morale, !isOther, PlayerClass, change);
    }

    void Draw()
    {
        var look = PlayerClass.Look;
        Wear(look, PlayerClass.rate);
        Body.BlocksPointer = canClick && form != Form.Badges;
        Body.Get<Button>()?.Enabled = canClick;
        txtName?.Text = PlayerClass.Nickname;
        var photo = CardLooks.Find(PlayerClass.id);
        Player?.Sprite = photo ?? CardLooks.DSOUI.DefaultPlayerPicture;
        // The default picture is tinted with the look's colour; a real photo gets white, which
        // leaves it unchanged.
        Player?.Color = photo is null ? look.colorAvatar : Color.White;
        flag.Sprite = CardLooks.Find(PlayerClass.nationality);
        Club?.Sprite = CardLooks.Find(PlayerClass.club);
        SetMorale();
        ShowRating();
        ShowAbilities();
        // ShowPlace follows ShowRating because both fill team only when it is null: in the lineup,
        // the screen's team has to get in before OwnTeam does.
        ShowPlace();
    }

    void Wear(TmpNodeCard look, int rate)
    {
        if (backCard is null)
            return;
        backCard.Sprite = look.GetBack(rate);
        txtName?.Color = look.NameColor;
        itemRBValue.ChangeColor(look.PostColor);
        GetItemPowerCollection().ForEach(row => row.txtValue.Color = look.ValueColor);
    }

    void ShowRating()
    {
        var post = PlayerClass.OrginalPost;
        // Switched off first, since only ShowPowerInPost can turn it on again.
        alarmWringPost.SetActive(false);
        // A missing lineup screen counts as badge 0, so the power in the post is shown then too.
        if (initType == InitType.LineupMenu && (LineupScreen?.currentLeftBadge ?? 0) == 0)
        {
            ShowPowerInPost();
            return;
        }
        // The cast drops the fraction, so 74.9 reads 74. A previewRate of 0 means no preview.
        itemRBValue.Init(
            $"{post}",
            initType switch
            {
                InitType.GoalChance => $"{(int)PlayerClass.BasePower.GetOverall(post)}",
                InitType.DirectPlayer => UnknownRate,
                _ => $"{(previewRate != 0 ? previewRate : PlayerClass.rate)}",
            }
        );
    }

    void ShowPowerInPost()
    {
        team ??= LineupScreen?.Team;
        if (team is null)
        {
            Log.Error("Team is null after trying to set it in LineupMenu.");
            return;
        }
        var post = PlayerClass.PostIn(team);
        int place = PlayerClass.post.IndexOf(post);
        // Index 0 or 1 is a natural post and shows no alarm; 2 or more gives the OtherPost colour,
        // and -1, a post not in his list, gives WrongPost.
        alarmWringPost.SetActive(place is < 0 or >= NaturalPosts);
        alarmWringPost.Children[0].Get<Image>()!.Color = place < 0 ? CardLooks.WrongPost : CardLooks.OtherPost;
        itemRBValue.Init($"{post}", $"{team.GetPlayerPowerInPost(PlayerClass)}");
    }

    void ShowAbilities()
    {
        if (itemPowerCollection.Count == 0)
            return;
        List<ParametrItemValue> abilities =
            initType == InitType.GoalChance
                ? PlayerClass.GetAbility(MetaHandler.Instance.GoalChanceData.GetPostOrder(PlayerClass) ?? [], false)
                :
                [
                    .. PlayerClass.GetAbility(true, false),
                    .. IsShowSubsidiary ? PlayerClass.GetAbility(false, false) : [],
                ];
        // Rows without an ability are switched off, so none keeps a value from the player drawn
        // before.
        foreach (var (i, row) in GetItemPowerCollection().Index())
        {
            if (i < abilities.Count)
                row.Init(abilities[i]);
            else
                row.DeActive();
        }
        FitPlate(twoLines: IsShowSubsidiary && abilities.Count > itemPowerCollection.Count);
    }

    void ShowPlace()
    {
        // Without withState the place is None, which hides both icons.
        var place = withState ? (team ??= CardLooks.OwnTeam).GetPlayerState(PlayerClass) : PlayerPlace.None;
        LineupIcon?.SetActive(place == PlayerPlace.Lineup);
        BenchIcon?.SetActive(place == PlayerPlace.Bench);
    }
}
