/*
 * Holds the rules that content must meet beyond its JSON shape, as checks that Content's
 * constructor hands to ContentFiles with each read. A broken rule throws through Require, and the
 * reader adds the file's name. The static checks look at their own section alone. CheckBundle,
 * CheckLevels and CheckStarter also look into Packs or Catalogue, so the constructor must have set
 * those before. The private records at the end give shapes from which Content keeps just a part.
 */
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

partial class Content
{
    /// <summary>
    /// Needs Packs to be set. An amount of 0 is refused, while a bundle without packs is fine.
    /// </summary>
    public void CheckBundle(Bundle bundle)
    {
        Require(bundle.Amounts().All(part => part.Amount is > 0 and <= Wallet.MaxBalance), "an amount is out of range");
        foreach (var pack in bundle.Pack ?? [])
            Require(Packs.ContainsKey(pack), $"the pack \"{pack}\" is not in packData");
    }

    static void CheckPower(PlayerPowerData power)
    {
        string[] codes = [.. Enum.GetNames<Ability>(), .. Enum.GetNames<AbilityGroup>()];
        // The lowest value of the enum is skipped. A post missing from the table comes back as
        // null, which fails the pattern like a short list does.
        foreach (var post in Enum.GetValues<PlayerPost>().Skip(1))
            Require(
                power.postAbilityOrder.GetValueOrDefault(post) is { main.Count: >= 3, secondary.Count: >= 3 } order
                    && order.main.Concat(order.secondary).All(codes.Contains),
                $"{post} needs at least three main and three secondary abilities, by known codes"
            );
        Require(
            power.data
                is {
                    Post2Factors.Count: 2,
                    Post3Factors.Count: 2,
                    Post4Factors.Count: 2,
                    Post5Factors.Count: 2,
                    PostGkFactors.Count: 2
                },
            "each of the five penalties is a pair of numbers"
        );
    }

    static void CheckPacks(Dictionary<string, List<PackVariant>> packs)
    {
        foreach (var (name, variants) in packs)
        {
            // One variant without lines is enough to fail the whole pack, even if the others are
            // filled.
            Require(variants.Count > 0 && variants.All(variant => variant.Content.Count > 0), $"{name} is empty");
            variants.ForEach(variant => variant.Content.ForEach(line => line.Check()));
        }
    }

    static void CheckFormations(List<Formation> formations)
    {
        // The pattern also refuses an empty list, so a default formation is there to fall back on.
        Require(
            formations is [{ Id: LineupRules.DefaultFormation, Cost: null }, ..],
            "the default one comes first, and is free"
        );
        Require(formations.DistinctBy(formation => formation.Id).Count() == formations.Count, "ids must be unique");
        foreach (var (id, _, _, positions, cost) in formations)
        {
            Require(
                positions is [PlayerPost.GK, ..] && positions.Count == LineupRules.Size,
                $"{id} needs eleven posts, GK first"
            );
            // SS shares the room of CF: one SS and two CF make three and fit, two of each make
            // four and do not.
            Require(
                positions
                    .CountBy(post => post == PlayerPost.SS ? PlayerPost.CF : post)
                    .All(post => post.Value <= RoomOnPitch(post.Key)),
                $"{id} has more players in one post than the pitch can draw"
            );
            Require(
                cost is null or { Currency: CurrencyType.Coin or CurrencyType.Gem, Price: > 0 },
                $"{id} must cost coins or gems"
            );
        }

        // None has no room, so a formation that uses it fails. Posts not named here, such as GK,
        // have room for one.
        static int RoomOnPitch(PlayerPost post) =>
            post switch
            {
                PlayerPost.None => 0,
                PlayerPost.CB or PlayerPost.DM or PlayerPost.CM or PlayerPost.AM or PlayerPost.CF => 3,
                _ => 1,
            };
    }

    void CheckLevels(List<Level> levels)
    {
        // The list needs at least two levels, or there would be none to rise to.
        Require(levels is [{ Lvl: 1, Credit: 0 }, _, ..], "level 1 starts at credit 0, and another follows");
        // Each level is held against the one after it: credits 0, 100, 300 pass, while 0, 100, 100
        // fail, as the third level would be reached together with the second.
        foreach (var (level, next) in levels.Zip(levels.Skip(1)))
        {
            Require(next.Lvl == level.Lvl + 1 && next.Credit > level.Credit, $"level {next.Lvl} is out of order");
            CheckBundle(next.Earn);
        }
    }

    void CheckStarter(Starter starter)
    {
        CheckBundle(starter.Balances);
        starter.Cards.ForEach(line => line.Check());
        // A line of cards can stand for several, so the counts are added up: a squad of 18 posts
        // needs lines that sum to 18.
        Require(
            starter.Squad.Count >= LineupRules.Size && starter.Squad.Count == starter.Cards.Sum(line => line.Count),
            "the squad needs at least eleven posts, and one card for each"
        );
        // Only a player's first post counts here; one who has the post further down his list does
        // not fill it.
        foreach (var post in starter.Squad.Distinct())
            Require(Catalogue.Players.Exists(player => player.Posts[0] == post), $"the catalogue has no {post}");
        Require(
            starter is { NameStarts.Count: > 0, NameEnds.Count: > 0, Coaches.Count: > 0 },
            "a list of names is empty"
        );
    }

    static void CheckEnergy(List<EnergyRow> rows)
    {
        // Content picks the Friendly row after this and would find nothing to pick without it.
        foreach (var kind in new[] { TypeGamePlay.Friendly, TypeGamePlay.Clan, TypeGamePlay.Bet })
            Require(rows.Exists(row => row.Type == kind), $"there is no row for {kind}");
        Require(rows.All(row => row is { Max: > 0, Count: > 0, Len: > 0 }), "max, count and len must be above 0");
    }

    static void CheckRarities(RarityTable table)
    {
        // FullRate is tested as well and a band's Max lies outside it, so the top band's Max must
        // be above FullRate.
        for (var rate = CardRules.MinRate; rate <= CardRules.FullRate; rate++)
            Require(
                table.Rarity.Count(band => band.Min <= rate && rate < band.Max) == 1,
                $"rate {rate} must lie in exactly one band"
            );
    }

    static void CheckGameItems(Dictionary<GameItemType, List<GameItem>> items)
    {
        // This comes first because the lookup of the logos below relies on their list being there.
        foreach (var kind in Enum.GetValues<GameItemType>().Except([GameItemType.None, GameItemType.Pack]))
            Require(items.ContainsKey(kind), $"there is no list for {kind}");
        var logos = items[GameItemType.Logo];
        Require(logos.All(logo => Crests.Ids.Contains(logo.ItemId)), "a logo is not one of the crests");
        // New clubs choose from the free logos, so there must be one.
        Require(logos.Exists(logo => logo.Cost.Price == 0), "no logo is free");
    }

    sealed record GameItem(int ItemId, Cost Cost);

    sealed record RarityTable(List<RarityBand> Rarity);

    sealed record EnergyRow(TypeGamePlay Type, int Max, int Count, int Len);
}
