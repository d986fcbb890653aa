/*
 * Shows one author's stories as a round button that opens the story popup. Init stores the author,
 * the stories and the feed, counts the unseen stories against a saved marker, and sets the rings,
 * badge, name and picture. The count is taken only there, so Init has to run again after the
 * marker moves. Click hands the popup this button itself, together with the feed, so Init has to
 * come first.
 */
namespace Zelvan.Game;

/// <summary>An author's ring: coloured with a count while some of the author's stories are unseen, white after.</summary>
public sealed class StoryButtonUI : ActiveHandler
{
    [Wired]
    internal Node Circle;

    [Wired]
    internal Node WhiteCircle;

    [Wired]
    internal Node alert;

    [Wired]
    Image Icon;

    [Wired]
    internal Label txtName;

    [Wired]
    internal Label countAlert;

    internal StoryUserClass? user;
    internal List<StoryDataClass> StoryCollection = [];
    internal StoryType type;

    public void Init(StoryUserClass author, List<StoryDataClass> stories, StoryType feed)
    {
        (user, StoryCollection, type) = (author, stories, feed);
        SetActive(stories.Count > 0);
        long marker = Prefs.GetInt(StoryClass.MarkerKey(feed, author.user_id));
        // Stories with an id above the marker are unseen: with a marker of 12, the ids 11, 13 and
        // 15 give a count of 2.
        int unseen = stories.Count(story => story.id > marker);
        Circle.SetActive(unseen > 0);
        WhiteCircle.SetActive(unseen == 0);
        alert.SetActive(unseen > 0);
        countAlert.Text = $"{unseen}";
        if (author.user_id == StoryClass.NewsAuthor)
        {
            txtName.Text = "اخبار";
            Icon.Sprite = Sprites.Get("emoji:newspaper");
        }
        else
        {
            txtName.Text = author.name;
            SetIcon();
        }
    }

    public void SetIcon()
    {
        // Relies on the author that Init has stored, and fails if it is called before that.
        var author = user!;
        // The logo goes in first, so there is a picture while the download runs. It also stays
        // when the author has no picture address or the download gives null.
        Icon.Sprite = CardLooks.DSOUI.GetLogo(author.logo_id);
        if (string.IsNullOrEmpty(author.icon_url))
            return;
        StoryHandler.instance.ImageDownloader.Download(
            author.icon_url,
            "PreviewStory",
            author.file_name ?? "",
            picture =>
            {
                if (picture is not null)
                    Icon.Sprite = picture;
                else
                    AnalyticsHandler.SendEvent($"Story:{author.file_name}:IconErr");
            }
        );
    }

    public void Click() => UiHandler.Instance.GoPopup<StoryPopupUI>().ShowPopup(this, type);

    protected override Element Build() =>
        Kit.Tappable(
            new Column(
                6,
                new Node(
                    new Image(Surfaces.Circle).Tinted(Theme.Highlight).RefNode(out Circle),
                    new Image(Surfaces.Circle).Tinted(Theme.Text).RefNode(out WhiteCircle),
                    new Image(Surfaces.Circle).Tinted(Theme.Ground).Fill(4),
                    new Image().Fill(10).Ref(out Icon),
                    Kit.Badge(out countAlert).CenteredAt(Align.TopLeft, 8, -8).RefNode(out alert)
                ).Size(80),
                Kit.PlainLabel().Strong(Theme.MutedSize).Centered().Width(100).Ref(out txtName)
            ).Aligned(Align.Center),
            Click
        );
}
