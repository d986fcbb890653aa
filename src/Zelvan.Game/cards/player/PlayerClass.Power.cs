/*
 * Works out a card's abilities for its rate or for another post, and picks the rows to show.
 * ResetPower and SetPower overwrite the card's power from metaPower, the second with the rate
 * applied, while GetPowerInPost leaves it alone.
 */
namespace Zelvan.Game;

partial class PlayerClass
{
    const int AbilityRows = 3;

    public float OverallPower => BasePower.GetOverall(CurrentPost == PlayerPost.None ? OrginalPost : CurrentPost);

    static PlayerPowerData PowerData => MetaHandler.Instance.PlayerPowerData;

    public void ResetPower() => power.Clone(metaPower);

    public void SetPower() => power.SetAbility(PowerData, this);

    public PlayerPowerClass GetPowerInPost(PlayerPost inPost)
    {
        var abilities = new PlayerPowerClass();
        // The penalty goes onto a copy, so asking about a post does not weaken the card itself.
        abilities.Clone(power);
        abilities.SetAbility(PowerData.Penalty(post, inPost));
        return abilities;
    }

    public float GetOverallPowerInPost(PlayerPost inPost) => GetPowerInPost(inPost).GetOverallInt(inPost);

    public List<ParametrItemValue> GetAbility(IReadOnlyCollection<string> codes, bool isFull) =>
        BasePower.GetAbility(codes, isFull, codes.Count);

    /// <summary>The rows a card shows for its post. Among the secondary ones, speed replaces the group it has no use for.</summary>
    public List<ParametrItemValue> GetAbility(bool isMain, bool isFull)
    {
        var order = PowerData.GetPostAbilityOrderList(this);
        // For an outfield player, secondary codes PAS, GKP become PAS, SPD; for a goalkeeper it is
        // ATK that gives way.
        var useless = OrginalPost == PlayerPost.GK ? nameof(AbilityGroup.ATK) : nameof(AbilityGroup.GKP);
        var codes = isMain ? order.main : order.secondary.Select(code => code == useless ? nameof(Ability.SPD) : code);
        return BasePower.GetAbility(codes, isFull, AbilityRows);
    }
}
