namespace Zelvan.Game;

/// <summary>The eye in a password field, which switches between dots and readable text.</summary>
public sealed class ShowPassword : Component
{
    [Wired]
    InputField targetInput;

    [Wired]
    Image eye;

    /// <summary>A password field with this eye in it.</summary>
    public static Image Field(out InputField field, string placeholder)
    {
        var toggle = new ShowPassword();
        var well = Kit.Field(out field, placeholder, toggle);
        toggle.targetInput = field;
        toggle.SetPasswordVisible(false);
        return well;
    }

    public void ToggleVisibility() => SetPasswordVisible(targetInput.IsPassword);

    protected override void OnDisable() => SetPasswordVisible(false);

    protected override Element Build() => Kit.Tappable(new Image(Glyphs.Eye).Ref(out eye), ToggleVisibility).Size(30);

    void SetPasswordVisible(bool visible)
    {
        targetInput.IsPassword = !visible;
        targetInput.MoveCaretToEnd();
        eye.Color = visible ? Theme.Accent : Theme.Muted.WithAlpha(0.6f);
    }
}
