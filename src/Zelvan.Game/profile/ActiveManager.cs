/*
 * Holds the switches as fields filled from JSON and answers whether a feature is off for a given
 * version. The version checks all end in DeActiveFeature.IsDeActive, which looks up one version
 * number in a list; a DeActivePack ties such a list to a shop item.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>The feature switches of the remote configuration.</summary>
public class ActiveManager
{
    public string PlayerDataVersion = "";

    [JsonProperty("is_new_traning")]
    public bool IsNewTraning;

    [JsonProperty("is_new_prematch_gameplay")]
    public bool IsNewPrematchGamePlay;
    public bool IsActiveFormationTab;
    public int CountLoseForShowOffer;
    public bool FriendlyHasSpirit;
    public bool IsNewVisual;
    public List<float> IranPackDeActiveVersion = [];
    public bool IsActiveConditions;
    public bool IsActiveBestCoach;
    public bool IsActiveQuest;
    public bool IsTutorialTest;
    public bool IsActiveSkipButtonInTutorial;
    public bool IsTest;
    public float DurationShowSkipButtonInTutorial;
    public List<float> IsDeActiveBestCoachVersion = [];
    public List<DeActivePack> DeActivePack = [];
    public DeActiveFeature WorldGame = new();

    /// <summary>
    /// Wraps the bare list to reuse the check. IsFirstVersion keeps its default of true, so the
    /// version the account was created with decides.
    /// </summary>
    public bool IsDeActiveVersionBestCoach() =>
        new DeActiveFeature { Version = IsDeActiveBestCoachVersion }.IsDeActive();

    /// <summary>
    /// Only the first pack listed for the item counts, and an item without a pack is not switched
    /// off.
    /// </summary>
    public bool IsDeActiveOfferVersion(ShopSku sku) =>
        DeActivePack.Find(pack => pack.Check(sku))?.IsDeActiveVersion() ?? false;
}

/// <summary>Switches a feature off for the listed versions of the game.</summary>
public class DeActiveFeature
{
    /// <summary>Goes by the version that the account was created with, not by the running one.</summary>
    public bool IsFirstVersion = true;
    public List<float> Version = [];

    public bool IsDeActive()
    {
        var text = IsFirstVersion ? ProfileHandler.Instance.Profile.userMetaData.CreateVersion : GameVersion.Current;
        // The number must equal a listed one: 7 is off with [6, 7], but not with [6]. Text that
        // does not parse, null included, leaves the feature on.
        return float.TryParse(text, out var version) && Version.Contains(version);
    }
}

public class DeActivePack : DeActiveFeature
{
    public ShopSku Sku;

    public bool Check(ShopSku sku) => Sku == sku;

    public bool IsDeActiveVersion() => IsDeActive();

    [OnError]
    void Repair(StreamingContext context, ErrorContext error)
    {
        // Json.NET calls this when a member fails to read. A bad Version becomes an empty list, so
        // the pack then switches nothing off.
        if (error.Absorb() == nameof(Version))
            Version = [];
    }
}
