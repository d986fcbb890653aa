/*
 * Shows a pair of abilities as two labels inside an outline that marks the pair as chosen. Init
 * stores the pair and writes the labels, so it comes before IsCheck, which compares a given pair
 * with the stored one. Select only changes the look and the sound: it keeps no record of the
 * choice, so the caller has to remember which pair is on.
 */
namespace Zelvan.Game;

/// <summary>One pair on offer in a goal chance: the left card's ability against the right card's.</summary>
public sealed class ItemSelectionAbility : Component
{
    [Wired]
    Image Selection;

    [Wired]
    LocalizedText myAbility;

    [Wired]
    LocalizedText oppAbility;

    [Wired]
    internal OpacityGroup fade;

    internal PredictionAbility myPredictionAbility;
    internal PredictionAbility oppPredictionAbility;

    /// <param name="isMyLeft">The left card is the player's: his ability is in his colour, wherever it stands.</param>
    public void Init(PredictionAbility mine, PredictionAbility theirs, bool isMyLeft = true)
    {
        (myPredictionAbility, oppPredictionAbility) = (mine, theirs);
        // The text key is the ability's own name with Small after it, so a new ability needs a
        // text under that key too.
        myAbility.SetLocalized($"{mine}Small");
        oppAbility.SetLocalized($"{theirs}Small");
        (myAbility.Label!.Color, oppAbility.Label!.Color) = isMyLeft
            ? (Theme.Accent, Theme.Bad)
            : (Theme.Bad, Theme.Accent);
        Node.SetActive(true);
    }

    public void Select(bool on, float duration)
    {
        // Stops a fade still under way, so that quick changes of choice don't leave two tweens
        // pulling the outline's colour both ways.
        Selection.KillTweens();
        if (on)
        {
            AudioHanlder.Instance.PlayOneShot(3, SourceMusicType.OnClick);
            Selection.TweenColor(Color.White, duration).Unscaled();
            Selection.Node.TweenScale(1.05f, duration).Unscaled();
        }
        else
        {
            Selection.TweenColor(Color.White.WithAlpha(0), duration).Unscaled();
            Node.Scale = Vector3.One;
        }
    }

    /// <summary>
    /// The order counts: a pair of A and B doesn't match an item that holds B and A.
    /// </summary>
    public bool IsCheck(CustomKeyValuePair<PredictionAbility, PredictionAbility> pair) =>
        pair.Key == myPredictionAbility && pair.Value == oppPredictionAbility;

    /// <summary>
    /// The outline starts with alpha 0, so nothing looks chosen before Select. The tints given to
    /// the labels here last only until Init sets the colours by side.
    /// </summary>
    protected override Element Build() => new Node(
            Kit.Outline(Theme.Highlight, Theme.ControlRadius, 3).Tinted(Color.White.WithAlpha(0)).Ref(out Selection),
            Kit.Well(
                new Row(
                    14,
                    Kit.Label().Strong(30).Tinted(Theme.Accent).Bound(out myAbility),
                    Kit.Label("×").Muted(),
                    Kit.Label().Strong(30).Tinted(Theme.Bad).Bound(out oppAbility)
                )
                    // The left card's ability on the left, as the cards stand.
                    .LeftToRight()
                    .Aligned(Align.Center)
                    .Padded(20, 8)
            )
        ).Size(220, 72).Fading(out fade);
}
