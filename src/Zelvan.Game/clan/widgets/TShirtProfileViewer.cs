/*
 * Draws a member's shirt design, number and online dot. Init stores the member and calls
 * SetContent, which paints through SetTshirt and shows or hides the whole view by whether there is
 * a member. SetTshirt also works alone with just a design, and then leaves the stored member as it
 * was. Shirt creates the parts and is meant to be called from Build, so a subclass can place the
 * same shirt in its own layout.
 */
namespace Zelvan.Game;

/// <summary>Draws a clan member as a shirt. Every part of the view is optional; its own view fits any square.</summary>
public class TShirtProfileViewer : ActiveHandler
{
    public Element? Online;
    public Image? defaultBackground;
    public Image? tshirtMainImage;
    public Image? tshirtPatternImage;
    public Label? numberText;

    public BaseMember? m_member { get; private set; }
    public ProfileTShirtData? m_profileTShirtData { get; private set; }

    public virtual void Init(BaseMember? member)
    {
        m_member = member;
        SetContent();
    }

    /// <returns>Whether there is a member to show.</returns>
    public bool SetContent()
    {
        // A member without a design is given a default one, which stays on the member object for
        // whoever reads it next.
        if (m_member is not null)
            SetTshirt(m_member.Tshirt ??= new(), m_member.IsBot);
        SetActive(m_member is not null);
        return m_member is not null;
    }

    public void SetTshirt(ProfileTShirtData? profileTShirtData, bool isBot = false)
    {
        if (profileTShirtData is not { } design)
            return;
        // The parts are assigned while the view is built. Without them the null-conditional writes
        // below would silently do nothing.
        _ = Node;
        m_profileTShirtData = design;
        var database = DataController.Instance.ProfileCustomizationDSO;
        // A bot's own design is ignored: it gets the bot pattern, white for each colour and an
        // empty number.
        var pattern = isBot ? database.TshertBot : database.GetTshertPatternById(design.patternId);

        defaultBackground?.Color = Paint(design.backgroundColorId);
        tshirtMainImage?.Color = Paint(design.mainColorId);
        tshirtPatternImage?.Color = Paint(design.secondaryColorId);
        tshirtPatternImage?.Sprite = pattern;
        tshirtPatternImage?.SetActive(pattern is not null);
        numberText?.Color = Paint(design.textColorId);
        numberText?.Text = isBot ? "" : $"{design.number}";
        if (isBot)
            Online?.SetActive(false);
        else
            CheckStateOnline();

        Color Paint(int colorId) => isBot ? database.GetColorById("white") : database.GetColorById(colorId);
    }

    public void CheckStateOnline()
    {
        // Comparing with true makes a missing socket count as offline. A bot does not come here
        // from SetTshirt, which hides its dot directly.
        if (m_member is not null)
            Online?.SetActive(HalvexWebSocket.Instance?.IsMemberOnline(m_member.UserId) == true);
    }

    public void OnClick() => ProfilePopup.Open(m_member);

    protected override Element Build() => Shirt().Size(56);

    protected Button Shirt() =>
        Kit.Tappable(
            (defaultBackground = Kit.Box(Theme.Band, 12)).Holding(
                // Dims the ground, so that a shirt of the same colour still stands out.
                Kit.Box(Theme.Well.WithAlpha(0.45f), 12),
                new Node(
                    tshirtMainImage = new Image(Art.Shirt),
                    tshirtPatternImage = Kit.Picture(),
                    new Image(Art.ShirtShading),
                    numberText = new ShirtNumber().Strong().Centered().Shadowed().Floating()
                ).Fill(3),
                Online = new Image(Surfaces.Circle)
                    .Tinted(Theme.Well)
                    .Holding(new Image(Surfaces.Circle).Tinted(Theme.Good).Fill(2))
                    .Size(16)
                    .CenteredAt(Align.TopRight, -5, -5)
                    .Floating()
                    .Hidden()
            ),
            OnClick
        );

    sealed class ShirtNumber : Label
    {
        /// <summary>
        /// The number scales with the shirt but stays legible: a height of 50 gives 16, while a
        /// height of 20 gives 6.4, rounded to 6 and raised to 8.
        /// </summary>
        protected override void OnSizeChanged() => FontSize = Math.Max(8, MathF.Round(Node.Height * 0.32f));
    }
}
