namespace Zelvan.Game;

public static class Look
{
    static bool loaded;

    /// <summary>Makes the texts and pictures available. Whatever builds a view calls this first.</summary>
    public static void Load()
    {
        if (loaded)
            return;
        loaded = true;
        Localization.Load(typeof(Look).Assembly);
        Art.Register();
    }
}
