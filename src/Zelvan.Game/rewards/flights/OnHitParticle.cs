namespace Zelvan.Game;

/// <summary>Flashes the image on its node each time a flying reward lands on it.</summary>
public sealed class OnHitParticle(float flashDuration = 0.05f, float fadeDuration = 0.2f) : Component
{
    public void OnHit()
    {
        if (Node.Get<Image>() is not { IsLive: true } icon)
            return;
        this.KillTweens();
        new Sequence(this)
            .Append(Tweens.Float(0, 1, 0.08f, Flash))
            .AppendInterval(flashDuration)
            .Append(Tweens.Float(1, 0, fadeDuration, Flash).Eased(Ease.InQuad));

        void Flash(float amount) => icon.FlashAmount = amount;
    }
}
