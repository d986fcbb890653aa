namespace Zelvan.Game;

/// <summary>A panel for trying raw socket messages by hand. Sending is switched off in this build: its controls do nothing.</summary>
public sealed class SendMessageWebSocket : Component
{
    [Wired]
    public InputField inputToken;

    [Wired]
    public InputField input;

    [Wired]
    public KitButton btn;

    public void Connect(string token) { }

    public void OnEditToken() { }

    public void OnClick_Send() { }

    protected override Element Build() =>
        new Column(
            8,
            DebugText.Line(16, "Socket message (sending is off in this build)"),
            Kit.Field(out inputToken, placeholder: null).Height(48),
            Kit.Field(out input, placeholder: null).Height(48),
            DebugText.Button("Send", OnClick_Send).Width(160).Ref(out btn)
        );

    protected override void OnAttached() => inputToken.Changed += _ => OnEditToken();
}
