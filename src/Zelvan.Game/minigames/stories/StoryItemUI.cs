/*
 * Shows a single story of the popup and drives the timer bar that belongs to it. SetObject pairs
 * the item with its bar, Init fills in the story while the item is hidden, Show reveals it,
 * records it as seen and starts the bar, and End hides it again. SetObject and Init have to come
 * before Show, which relies on the story that Init stored. Load may also run ahead of Show, to
 * fetch the next picture early.
 */
namespace Zelvan.Game;

/// <summary>One story on show: its picture, its words, its tags and its button.</summary>
public sealed class StoryItemUI : ActiveHandler
{
    [Wired]
    internal Image Image;

    [Wired]
    Node Picture;

    [Wired]
    internal Label Text;

    [Wired]
    internal List<StoryTagUI> TagCollection;

    [Wired]
    internal Node CallToActionButton;

    [Wired]
    internal KitButton CallToActionKitButton;

    internal StoryDataClass? Story;
    internal StoryTimerUI? Timer;
    StoryType type;

    public void SetObject(StoryTimerUI timer)
    {
        Timer = timer;
        SetActive(false);
        timer.Init(0);
    }

    public void Init(StoryDataClass story, bool isFill, StoryType feed)
    {
        (Story, type) = (story, feed);
        // Stories before the one the popup opens at get a full bar: opened at index 2, bars 0 and
        // 1 are full and the rest are empty.
        Timer?.Init(isFill ? 1 : 0);
        Timer?.SetActive(true);
        Text.Text = story.text ?? "";
        // Items are reused from one author to the next, so tags of an earlier story are hidden
        // first; a tag's Init shows it again.
        TagCollection.ForEach(tag => tag.SetActive(false));
        foreach (var (index, tag) in story.tags.Index())
            TagCollection.GetItem(index).Init(tag, story.id);
        Paint(story);
        var action = story.call_to_action;
        // False for a missing action as well as for type None, so the title below can read the
        // action without a null check.
        bool hasAction = action is { type: not CallToActionType.None };
        CallToActionButton.SetActive(hasAction);
        if (hasAction)
            CallToActionKitButton.Title.Text = string.IsNullOrEmpty(action.text) ? $"{action.type}" : action.text;
    }

    public void Show(Action call)
    {
        var story = Story!;
        // The marker is kept per feed and author, with a null author counted as news. An id at or
        // below the marker leaves it alone, so going back to an older story changes nothing.
        StoryHandler
            .instance.GetStoryClass(type)
            ?.SetLastSeenStoryUnix((int)story.id, story.user_id ?? StoryClass.NewsAuthor);
        SetActive(true);
        Load(null);
        Timer?.StartTimer(call);
    }

    public void Load(Action? loadComplete)
    {
        // A story without an image address keeps what Paint set up, and loadComplete is not called
        // for it.
        if (Story is not { image_url: { Length: > 0 } url } story)
            return;
        (Image.Sprite, Image.Color) = (null, Color.Black);
        StoryHandler.instance.ImageDownloader.Download(
            url,
            "Story",
            story.file_name ?? "",
            picture =>
            {
                // A failed download leaves the black box set above, and loadComplete still runs.
                if (picture is not null)
                    (Image.Sprite, Image.Color) = (picture, Color.White);
                else
                    AnalyticsHandler.SendEvent($"Story:{story.id}:ImageErr");
                loadComplete?.Invoke();
            }
        );
    }

    public void End(bool isFull)
    {
        SetActive(false);
        // Going forward leaves the bar full and going back empties it: from story 2 to story 1,
        // bar 2 drops to 0. Init also kills the timer, so a hidden story cannot move the popup on.
        Timer?.Init(isFull ? 1 : 0);
    }

    /// <summary>
    /// Only a web page is opened: the address comes from the server, and the system's opener would run anything
    /// else that it is handed.
    /// </summary>
    public void CallToAction()
    {
        var action = Story?.call_to_action;
        switch (action?.type)
        {
            // Uri gives the scheme in lower case, so one written in capitals matches too. An
            // address that is relative or cannot be parsed fails TryCreate and falls to the next
            // case.
            case CallToActionType.Link
                when Uri.TryCreate(action.url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https":
                NetBoxes.OpenLink(link.AbsoluteUri);
                break;
            case CallToActionType.Link:
                Log.Warning($"A story's link '{action.url}' is not a web address, and was not opened.");
                break;
            case CallToActionType.Profile:
                // The bar is held while the profile is open, or it would run out and move on to
                // the next story.
                var stories = UiHandler.Instance.GetPopup<StoryPopupUI>();
                stories.Pause();
                ProfilePopup.Open(action.url, onClose: stories.Resume);
                break;
        }
    }

    /// <summary>Stories that bring no picture of their own get one painted by the name in their content.</summary>
    void Paint(StoryDataClass story)
    {
        // With no sprite an image is a solid box: hidden until a picture arrives.
        (Image.Sprite, Image.Color) = (null, Color.Black with { A = 0 });
        Picture.SetActive(string.IsNullOrEmpty(story.image_url));
        var name = story.content.GetValueOrDefault("picture");
        // A missing or empty name shows the trophy; a name that no child bears hides them all.
        foreach (var child in Picture.Children)
            child.SetActive(child.Name == (name is null or "" ? "trophy" : name));
    }

    protected override Element Build() =>
        new Column(
            12,
            new Node(
                Kit.Box(Theme.Well, Theme.ControlRadius),
                new Image { Fit = ImageFit.Stretch }.Ref(out Image),
                new Node(
                    Named("trophy", Kit.Glow(Theme.Highlight), Kit.Icon("emoji:trophy", 150).CenteredAt(Align.Center)),
                    Named(
                        "score",
                        Kit.Glow(Theme.Accent),
                        Kit.Icon("emoji:crystal-ball", 140).CenteredAt(Align.Center)
                    ),
                    Named("whistle", Kit.Glow(Theme.Good), Kit.Icon("emoji:megaphone", 140).CenteredAt(Align.Center)),
                    Named(
                        "pitch",
                        new Image(Art.HeroPitch) { Fit = ImageFit.Stretch },
                        Kit.Icon("emoji:soccer-ball", 96).CenteredAt(Align.Center)
                    ),
                    Named(
                        "flags",
                        Kit.Glow(Theme.Accent),
                        new Row(18, Kit.Icon("flag:ir", 84), Kit.Icon("flag:br", 84), Kit.Icon("flag:jp", 84)).Aligned(
                            Align.Center
                        )
                    )
                ).RefNode(out Picture)
            ).Height(280),
            Kit.PlainLabel().Heading().Centered().Wrapped().Ref(out Text),
            new Row(8, Kit.Rows(out TagCollection, () => new StoryTagUI())).Aligned(Align.Center),
            new Node(
                Kit.Button(Kit.Label(), Tone.Neutral, CallToAction)
                    .WithIcon("emoji:link")
                    .Size(240, 56)
                    .Ref(out CallToActionKitButton)
            )
                .Height(56)
                .RefNode(out CallToActionButton)
        );

    /// <summary>
    /// Paint compares this name with the story's content, so a layer renamed here is no longer
    /// found by its old value.
    /// </summary>
    static Node Named(string name, params Element?[] layers) => new Node(layers) { Name = name };
}
