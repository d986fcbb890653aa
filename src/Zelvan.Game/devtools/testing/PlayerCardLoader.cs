namespace Zelvan.Game;

/// <summary>Tries the loading of a card from the web: a placeholder, a second's wait, then a test name and picture.</summary>
public sealed class PlayerCardLoader : Component
{
    public const string PlaceholderName = "Test Player";

    // No such picture exists: the loader shows what a failed picture looks like.
    public const string PlaceholderImage = "https://...";

    public sealed record PlayerData(string name, string imageUrl);

    [Wired]
    public Node placeholderUI;

    [Wired]
    public Node fullCardUI;

    [Wired]
    public Image playerImage;

    [Wired]
    public Label playerNameText;

    /// <summary>Nobody waits on it; a failure leaves the placeholder up and is logged.</summary>
    public void LoadCardDataAsync(string playerId) => Load(playerId).Forget();

    public async Task<PlayerData> FetchPlayerData(string id)
    {
        await Wait.Seconds(1, Lifetime);
        return new(PlaceholderName, PlaceholderImage);
    }

    public async Task<Sprite?> LoadImageFromURL(string url)
    {
        var answer = await Web.Fetch(url, Lifetime);
        return answer.Succeeded && answer.Bytes is not [] ? Sprite.Decode("card", answer.Bytes) : null;
    }

    async Task Load(string playerId)
    {
        placeholderUI.SetActive(true);
        fullCardUI.SetActive(false);
        var data = await FetchPlayerData(playerId);
        playerImage.Sprite = await LoadImageFromURL(data.imageUrl);
        // An image without a picture would be painted white.
        playerImage.SetActive(playerImage.Sprite is not null);
        playerNameText.Text = data.name;
        placeholderUI.SetActive(false);
        fullCardUI.SetActive(true);
    }

    protected override Element Build() =>
        new Node(
            Kit.Box(Theme.Well, 14, DebugText.Line(16, "Loading...").Centered().Fill())
                .Fill()
                .RefNode(out placeholderUI),
            Kit.Surface(
                    new Column(
                        8,
                        Kit.Box(Theme.Well, 12, new Image().Fill(8).Ref(out playerImage)).Grow(),
                        DebugText.Line(18).Centered().Height(28).Ref(out playerNameText)
                    ).Padded(10, 10)
                )
                .Fill()
                .Hidden()
                .RefNode(out fullCardUI)
        ).Size(CardCharecters.Size.X, CardCharecters.Size.Y);
}
