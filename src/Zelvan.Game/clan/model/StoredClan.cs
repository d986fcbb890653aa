namespace Zelvan.Game;

/// <summary>The clan as this device last saw it, which shows what changed while the player was away.</summary>
public static class StoredClan
{
    static string Key => DataController.KEY_CLAN_PLAYERP_REFS;

    public static bool Exists => Prefs.Has(Key);

    public static void Save(Clan clan)
    {
        Prefs.SetString(Key, JsonConvert.SerializeObject(clan));
        Prefs.Save();
    }

    /// <summary>Null when there is no record, or it cannot be read.</summary>
    public static Clan? Load()
    {
        try
        {
            return JsonConvert.DeserializeObject<Clan>(Prefs.GetString(Key), ExtensionMethods.SafeSettings);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
