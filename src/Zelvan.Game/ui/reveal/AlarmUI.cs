namespace Zelvan.Game;

public enum AlarmType
{
    None,
    Gift,
    LevelUp,
}

/// <summary>A small badge that tells of a gift or a level gained.</summary>
public sealed class AlarmUI : Component
{
    public Image Image = new();
    public Sprite? NoneSprite;
    public Sprite? GiftSprite = Sprites.Get("emoji:wrapped-gift");
    public Sprite? LevelUpSprite = Sprites.Get("emoji:up-arrow");

    public void Active(AlarmType type)
    {
        Image.Sprite = type switch
        {
            AlarmType.LevelUp => LevelUpSprite,
            AlarmType.Gift => GiftSprite,
            AlarmType.None => NoneSprite,
            _ => Image.Sprite,
        };
        // No sprite would paint a white square: the none badge is an empty one.
        Image.Alpha = Image.Sprite is null ? 0 : 1;
        Node.SetActive(true);
    }

    public void Deactive() => Node.SetActive(false);

    protected override Element Build() => Image;
}
