namespace Zelvan.Game;

/// <summary>The hub's way to the daily-login calendar, with the day the player has reached.</summary>
public sealed class PreviewIconDaily : Component
{
    [Wired]
    Label dailyLogin;

    [Wired]
    internal Button button;

    public void Init()
    {
        if (ProfileHandler.Instance?.Profile is { } profile)
            dailyLogin.Text = profile.dailyLoginProfile.step.ToString("D2");
    }

    public void OnClick() => UiHandler.Instance.GoPopup<DailyRewardPopup>().Init(false);

    protected override Element Build() =>
        Kit.Button(Kit.Label().Ref(out dailyLogin), Tone.Quiet, OnClick)
            .WithIcon("emoji:tear-off-calendar")
            .Small()
            .Ref(out button);
}
