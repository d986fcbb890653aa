namespace Zelvan.Game;

public static class GameScene
{
    public static Element Build() => new Image().Tinted(Color.Hex("#0A1228"));
}
