namespace Zelvan.Game;

public static class GameScene
{
    public static Element Build()
    {
        Look.Load();
        return new Node(new KitSheet(), new ToastLayer());
    }
}
