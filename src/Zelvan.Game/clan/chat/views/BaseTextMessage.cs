namespace Zelvan.Game;

/// <summary>
/// A chat bubble's text, as the sender typed it: never read for tags, in the direction of its first letter, wrapped,
/// and as wide as its longest line within its bounds.
/// </summary>
public sealed class BaseTextMessage : Component
{
    public float maxWidth = 720;
    public float minWidth = 300;

    [Wired]
    public Label contentText;

    public Node? messageBox;

    public void SetMessage(string? message)
    {
        message ??= "";
        bool leftToRight = StartsLeftToRight(message);
        contentText.RichText = false;
        contentText.Direction = leftToRight ? TextDirection.LeftToRight : TextDirection.RightToLeft;
        contentText.Alignment = leftToRight ? Align.Left : Align.Right;
        contentText.Wraps = true;
        contentText.Text = message;
        ForceUpdate();
    }

    /// <summary>
    /// A message runs the way its first letter reads: "Hi all?" keeps its mark at the end, and one with no letter
    /// at all (a figure, an emoji) sits as Persian does.
    /// </summary>
    public static bool StartsLeftToRight(string message)
    {
        foreach (char c in message)
            if (char.IsLetter(c))
                return c < '\u0590';
        return false;
    }

    public void SetColor(Color color) => contentText.Color = color;

    public void ForceUpdate()
    {
        var widest = contentText
            .Text.Split('\n')
            .Select(line => contentText.Measure(line.TrimEnd('\r')).X)
            .DefaultIfEmpty(0)
            .Max();
        float width = Math.Clamp(MathF.Ceiling(widest), minWidth, maxWidth);
        messageBox?.Width = width;
        // A row just cloned has not been placed by its bubble yet, and still stretches: anchored as the bubble will
        // place it, the width holds from the first frame, not the text's unwrapped one until the next rebuild.
        contentText.Node.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        contentText.Node.Width = width;
    }

    protected override Element Build() => Kit.PlainLabel().Ref(out contentText);
}

/// <summary>The captain's panel that slides out of a member's message, to hide it.</summary>
public sealed class PanelChatBox : Component
{
    public const float PanelWidth = 110;

    [Wired]
    public Node PanelContext;

    public ChatMessageBox? box;
    bool m_isShow;

    public bool IsShow => m_isShow;

    public void OnClick()
    {
        if (!ClanManager.Current.CurrentMember.IsCaptain() || box is null)
            return;
        PanelContext.KillTweens();
        if (box.Content?.IsHide == true)
            return;
        UiHandler.Instance.GetMenu<ChatManager>().OnClick_Caprain(this);
        if (m_isShow)
            OnHidePanel();
        else
            OnShowPanel();
    }

    public void OnShowPanel()
    {
        PanelContext.SetActive(true);
        PanelContext.KillTweens();
        PanelContext.TweenWidth(PanelWidth, 0.25f);
        m_isShow = true;
    }

    public void OnHidePanel()
    {
        PanelContext.KillTweens();
        PanelContext.TweenWidth(0, 0.25f).OnComplete(() => PanelContext.SetActive(false));
        m_isShow = false;
    }

    public void HideAtOnce()
    {
        PanelContext.KillTweens();
        PanelContext.Width = 0;
        PanelContext.SetActive(false);
        m_isShow = false;
    }
}
