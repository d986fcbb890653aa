/*
 * Turns the raw pack section into named lists of variants and picks one for a league. The first
 * lookup parses the section into Packs, which is then kept. The overloads without a league go
 * through FirstForPlayer, which supplies the player's own and reports an exception instead of
 * throwing it.
 */
using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

/// <summary>The pack definitions by name. The section stays raw until the first lookup.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class PackClass
{
    [JsonExtensionData]
    readonly Dictionary<string, JToken> section = [];

    Dictionary<string, List<PackDataClass>> Packs => field ??= Parse();

    static int PlayerLeague => ProfileHandler.Instance?.Profile.leagueClass?.type ?? 1;

    /// <summary>The pack's variant for a league type, or its first when none is meant for it.</summary>
    public PackDataClass? GetPack(string? namePack, int league)
    {
        if (string.IsNullOrEmpty(namePack))
            return null;
        // An unknown name and an empty list both miss this pattern and end in the warning.
        if (GetPackListByName(namePack) is [var first, ..] variants)
            return variants.Find(variant => variant.HasLeague(league)) ?? first;

        Log.Warning($"⚠️ [PackClass]: پک با نام '{namePack}' در دیتای JSON یافت نشد!");
        return null;
    }

    public PackDataClass? GetPack(string? namePack) => FirstForPlayer([namePack], "namePack");

    public PackDataClass? GetPack(List<string>? namePacks) => FirstForPlayer(namePacks ?? [], "namePacks");

    public List<PackDataClass>? GetPackListByName(string name) => Packs.GetValueOrDefault(name);

    PackDataClass? FirstForPlayer(IReadOnlyList<string?> names, string label)
    {
        try
        {
            // Select is lazy, so the search stops at the first name that yields a pack; each
            // unknown name before it logs a warning.
            return names.Select(name => GetPack(name, PlayerLeague)).FirstOrDefault(pack => pack is not null);
        }
        catch (Exception error)
        {
            AnalyticsHandler.SendError(
                ErrorSeverity.Info,
                $"{label}: {string.Join(",", names)}, Error: {error.Message}"
            );
            return null;
        }
    }

    Dictionary<string, List<PackDataClass>> Parse()
    {
        // Names differing only in case share one entry, and the later one wins.
        var packs = new Dictionary<string, List<PackDataClass>>(StringComparer.OrdinalIgnoreCase);
        var serializer = JsonSerializer.Create(ExtensionMethods.SafeSettings);
        foreach (var (name, value) in section)
        {
            // Caught per pack, so a malformed one is left out while the others still load.
            try
            {
                if (value?.ToObject<List<PackDataClass>>(serializer) is { } variants)
                    packs[name] = variants;
            }
            catch (Exception error)
            {
                Log.Error($"❌ خطایی در پارس کردن پک '{name}' رخ داد: {error.Message}");
            }
        }
        return packs;
    }
}
