namespace Zelvan.Game;

/// <summary>The drawing steps that every kind of card shares. A part that a view lacks is skipped.</summary>
static class CardLooks
{
    public static readonly Color OtherPost = new(1, 235 / 255f, 4 / 255f);
    public static readonly Color WrongPost = new(1, 0, 0);

    public static DSOUI DSOUI => DataController.Instance.DSOUI;
    public static TeamClass OwnTeam => ProfileHandler.Instance.Profile.team;

    extension(PlayerClass player)
    {
        public TmpNodeCard Look => DSOUI.GetCardData(player.type, player.Rarity);

        public string FullName => Extention.GetLocalizedStringOrText("PlayerName", player.id ?? "", "Default");

        public string Nickname => Extention.GetLocalizedStringOrText("PlayerNickname", player.id ?? "", "default");

        /// <summary>The post he has in the lineup, or else his main one.</summary>
        public PlayerPost PostIn(TeamClass team) =>
            team.GetPlayerCurrentPost(player.pk) is var post and not PlayerPost.None ? post : player.OrginalPost;
    }

    public static Sprite? Find(string? address) => string.IsNullOrEmpty(address) ? null : Sprites.Find(address);

    public static Sprite FindOrHidden(string? address) => Find(address) ?? DSOUI.HideSprite;

    public static void ShowRoundPhoto(Image? photo, LocalizeStringEventUI? name, PlayerClass player)
    {
        name?.SetLocalizedStringOrDefault("PlayerNickname", player.id, "default");
        photo?.Sprite = Find(player.id) is null ? DSOUI.DefaultPlayerPicture : Art.Avatar(player.id);
    }

    /// <param name="change">With a change, the morale from before it is shown.</param>
    public static void ShowMorale(Image? icon, bool shown, PlayerClass player, SpiritClass? change = null)
    {
        if (shown)
            icon?.Sprite = DSOUI.GetMorale((Morale)(change?.pre ?? player.Spirit.Get())).SmallIcon;
        icon?.SetActive(shown && icon.Sprite is not null);
    }

    public static void ShowFlag(Image? flag, bool shown, PlayerClass player)
    {
        flag?.Sprite = FindOrHidden(player.nationality);
        flag?.SetActive(shown);
    }

    public static void ShowPowerInPost(Label? power, Label? postName, PlayerClass player, TeamClass team)
    {
        var post = player.PostIn(team);
        power?.Text = $"{team.GetPlayerPowerInPost(player)}";
        power?.Color =
            post == player.OrginalPost ? Color.White
            : player.post.Contains(post) ? OtherPost
            : WrongPost;
        postName?.Text = $"{post}";
        postName?.Color = DSOUI.GetPostColor(post);
    }

    /// <summary>A view drawn at one size and shown at another, which leaves the root's own scale to animations.</summary>
    public static Node Sized(Element view, Vector2 size, float scale) =>
        new Node(view.Size(size.X, size.Y).Scaled(scale).Floating()).Size(size.X * scale, size.Y * scale);

    /// <summary>A line of text whose centre is given from the top-left corner of a card.</summary>
    public static Label Line(float font, float x, float y, float width) =>
        Kit.Label().Strong(font).Centered().Size(width, font * 1.6f).Spot(x, y);

    public static T Spot<T>(this T element, float x, float y)
        where T : Element => element.CenteredAt(Align.TopLeft, x, -y).Floating();

    /// <summary>The plate under a round card.</summary>
    public static Image NamePlate(out LocalizeStringEventUI name, float font) =>
        Kit.Box(Theme.Well.WithAlpha(0.85f), 10, Kit.Label().Strong(font).Centered().Fill((5f, 0f)).Bound(out name))
            .Dock(Align.Bottom, font + 10);
}
