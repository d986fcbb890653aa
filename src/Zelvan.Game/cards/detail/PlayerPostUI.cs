/*
 * Builds one hidden spot for each post in Places, then lights those of the card it is given. Init
 * puts all spots out and passes the card's first few posts to ActivePost, which colours and shows
 * them. The order of the card's posts alone decides the brightness.
 */
namespace Zelvan.Game;

/// <summary>A small pitch on which a player's posts are lit, the better ones brighter.</summary>
public sealed class PlayerPostUI : Component
{
    /// <summary>
    /// Also sets the step in brightness, so raising it makes the fall from post to post gentler.
    /// </summary>
    const int PostsShown = 4;

    /// <summary>As fractions of the pitch, attacking to the right.</summary>
    static readonly Dictionary<PlayerPost, Vector2> Places = new()
    {
        [PlayerPost.GK] = new(0.08f, 0.5f),
        [PlayerPost.CB] = new(0.22f, 0.5f),
        [PlayerPost.LB] = new(0.25f, 0.83f),
        [PlayerPost.RB] = new(0.25f, 0.17f),
        [PlayerPost.DM] = new(0.36f, 0.5f),
        [PlayerPost.CM] = new(0.5f, 0.5f),
        [PlayerPost.LM] = new(0.53f, 0.83f),
        [PlayerPost.RM] = new(0.53f, 0.17f),
        [PlayerPost.AM] = new(0.64f, 0.5f),
        [PlayerPost.LW] = new(0.8f, 0.83f),
        [PlayerPost.RW] = new(0.8f, 0.17f),
        [PlayerPost.SS] = new(0.78f, 0.5f),
        [PlayerPost.CF] = new(0.92f, 0.5f),
    };

    readonly Dictionary<PlayerPost, Image> spots = Places.ToDictionary(place => place.Key, place => Spot(place.Key));

    public void Init(PlayerClass? card)
    {
        // Without posts the spots stay as the last card left them.
        if (card?.post is null)
            return;
        foreach (var spot in spots.Values)
            spot.SetActive(false);
        foreach (var (i, post) in card.post.Take(PostsShown).Index())
        {
            // Gives 1, 0.75, 0.5 and 0.25 for the four posts; without the cast, i / PostsShown
            // would be a whole-number division and give 0 each time.
            float light = 1 - (float)i / PostsShown;
            ActivePost(post, new(light, light, light));
        }
    }

    public void ActivePost(PlayerPost post, Color color)
    {
        // A post with no entry in Places is passed over.
        if (!spots.TryGetValue(post, out var spot))
            return;
        spot.Tinted(color).SetActive(true);
        // The text colour follows the spot's brightness: at 1 and 0.75 it is Theme.Well, at 0.5
        // and 0.25 Theme.Text.
        spot.Node.Find<Label>()!.Color = color.R > 0.6f ? Theme.Well : Theme.Text;
    }

    protected override Element Build() => new Image(Art.Pitch) { Fit = ImageFit.Stretch }.Holding([.. spots.Values]);

    static Image Spot(PlayerPost post) =>
        new Image(Surfaces.Circle)
            .Holding(Kit.Label($"{post}").Strong(Theme.SmallSize).Centered())
            .Size(38)
            .CenteredAt(Places[post])
            .Floating()
            .Hidden();
}
