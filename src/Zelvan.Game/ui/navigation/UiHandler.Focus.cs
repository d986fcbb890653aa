namespace Zelvan.Game;

partial class UiHandler
{
    /// <summary>After a longer absence everything may be stale, so the game starts afresh.</summary>
    const float maxPauseDuration = 300;

    float? lastTime;

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && Time.Real - lastTime > maxPauseDuration)
            Scene.Reload();
        lastTime = hasFocus ? null : Time.Real;
    }
}
