/*
 * Holds the controls for entering a match score. NumberBox keeps a nullable number, where null is
 * an empty box, and redraws its label after each change; its two buttons go through
 * OnClick_ChangeNumber. A box may be linked to another through mirorBox, so that the first tap on
 * one fills both. Refused steps and empty boxes share one Shake routine, which moves a node and
 * flashes a colour. CountryDisplay shows a team's flag and name.
 */
namespace Zelvan.Game;

/// <summary>A score from 0 to 20 with plus and minus; a refused step shakes it.</summary>
public sealed class NumberBox : ActiveHandler
{
    const int Most = 20;

    [Wired]
    internal Label txtNumber;

    [Wired]
    Image plate;

    [Wired]
    internal Button plus;

    [Wired]
    internal Button minus;

    internal NumberBox? mirorBox;
    internal int? number;

    const float strong = 5;
    const float duration = 0.35f;

    public void Init(int? value)
    {
        number = value;
        UpdateNumber(false);
    }

    public void UpdateNumber(bool isAnim)
    {
        txtNumber.Text = number is { } shown ? $"{shown}" : "";
        if (isAnim)
            AnimWrongNumber();
    }

    public void OnClick_ChangeNumber(bool isPlus) => OnClick_ChangeNumber(isPlus, false);

    public void OnClick_ChangeNumber(bool isPlus, bool isAnim)
    {
        if (number is { } value)
        {
            // The limits themselves are allowed: 19 goes up to 20, but a plus at 20 or a minus at
            // 0 only shakes the number and leaves it unchanged.
            if (isPlus ? value >= Most : value <= 0)
            {
                AnimWrongNumber();
                return;
            }
            number = value + (isPlus ? 1 : -1);
            UpdateNumber(isAnim);
            return;
        }
        // The first tap on an empty box gives 0, whichever button it was. A linked box that is
        // still empty gets 0 too, while one that holds a number keeps it.
        number = 0;
        UpdateNumber(isAnim);
        if (mirorBox is { number: null } other)
        {
            other.number = 0;
            other.UpdateNumber(false);
        }
    }

    public void AnimWrongNumber() =>
        Shake(txtNumber.Node, () => txtNumber.Color, color => txtNumber.Color = color, Theme.Text);

    /// <summary>The plate of an empty box flashes red, then dark.</summary>
    public void WarnEmpty() => Shake(plate.Node, () => plate.Color, color => plate.Color = color, Theme.Well);

    static void Shake(Node node, Func<Color> get, Action<Color> set, Color after)
    {
        // A node away from zero is either in mid-shake or was left there by a tween that ended
        // early. The first is left to finish, the second is put back; neither starts a new shake,
        // which would take the shifted place as its rest.
        if (node.LocalPosition != Vector3.Zero)
        {
            if (!Tweens.IsPlaying(node))
                node.LocalPosition = Vector3.Zero;
            return;
        }
        set(Theme.Bad);
        node.ShakePosition(new(strong, 0, 0), duration, 10);
        // The red holds for a quarter of the shake, about 0.09 s, and fades over the other 0.26 s,
        // so colour and motion end together.
        Tweens.To(get, set, after, duration * 0.75f, node).Delayed(duration * 0.25f);
    }

    protected override Element Build() =>
        new Row(
            4,
            Kit.RoundButton(Glyphs.Plus, Theme.Accent, () => OnClick_ChangeNumber(true), 32).Ref(out plus),
            Kit.Box(Theme.Well, 10, Kit.Label().Heading().Centered().Ref(out txtNumber)).Size(44, 40).Ref(out plate),
            Kit.RoundButton(Glyphs.Minus, Theme.Accent, () => OnClick_ChangeNumber(false), 32).Ref(out minus)
        );
}

/// <summary>A national team: its flag and its name.</summary>
public sealed class CountryDisplay : Component
{
    [Wired]
    internal Image imgFlag;

    [Wired]
    internal Label txtName;

    public void Init(string? country)
    {
        // Null or empty clears both flag and name, so a display used before doesn't keep its last
        // team.
        imgFlag.Sprite = string.IsNullOrEmpty(country) ? null : Sprites.Get(country);
        txtName.Text = string.IsNullOrEmpty(country) ? "" : country.GetLocalizedString();
    }

    protected override Element Build() =>
        new Column(
            4,
            new Image().Size(48).Ref(out imgFlag),
            Kit.Label().Strong(Theme.MutedSize).Centered().Ref(out txtName)
        )
            .Aligned(Align.Center)
            .Width(96);
}
