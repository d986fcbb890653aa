/*
 * Shows the crest stored in the player's profile and opens the emblem popup on that same crest.
 * The sprite is read again each time the tile is enabled, and ShopMenu.Init also calls Init, which
 * covers a crest changed while the tile stays enabled.
 */
namespace Zelvan.Game;

/// <summary>The shop's door to the emblem shop, with the player's own crest on it.</summary>
public sealed class LogoShopTile : ActiveHandler
{
    [Wired]
    internal Image crest;

    [Wired]
    internal Button open;

    /// <summary>
    /// Reads the profile's team directly, so a profile with a team must be loaded first; both
    /// callers wrap the call in Log.Guard.
    /// </summary>
    public void Init() =>
        crest.Sprite = DataController.Instance.DSOUI.GetLogo(ProfileHandler.Instance.Profile.team.logo);

    public void OnClick() => UiHandler.Instance.GoPopup<LogoBuyPopup>().Init(ProfileHandler.Instance.Profile.team.logo);

    protected override void OnEnable() => Log.Guard(Init);

    /// <summary>
    /// The whole surface and the button on it share OnClick, so either one leads to the popup.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                Kit.Surface(
                    new Column(
                        12,
                        Kit.Text("LogoShopTitle").Heading().Centered(),
                        new Node(
                            Kit.Glow(Theme.Accent.WithAlpha(0.4f)).Size(240).Floating(),
                            Kit.Picture().Size(150).Ref(out crest)
                        ).Height(214),
                        Kit.Text("LogoShopTip").Muted().Centered().Wrapped(),
                        new Node().Grow(),
                        Kit.Button("LogoShopOpen", Tone.Neutral, OnClick)
                    ).Padded(16)
                ),
                OnClick
            )
            .Ref(out open)
            .Size(ItemShop.Width, 456);
}
