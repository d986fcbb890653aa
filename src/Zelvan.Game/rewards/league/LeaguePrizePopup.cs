/*
 * Shows the prizes of one league at a time, chosen in a dropdown, beside the player's top level
 * and its badge. The hub's button opens it with Init(true), which fills the options and selects
 * the player's league. A later change of the dropdown goes through Refresh to Init(false), which
 * keeps options and selection and fills the list again for the chosen league.
 */
namespace Zelvan.Game;

/// <summary>Lets the player browse what each rank of each league pays at their level.</summary>
public sealed class LeaguePrizePopup : BasePopup
{
    [Wired]
    internal Dropdown dropdown;

    [Wired]
    LeaguePrizeContentHandler LeaguePrizeContentHandler;

    [Wired]
    Image numberLvl;

    [Wired]
    LocalizedText txtCurrentLvl;

    /// <summary>
    /// Leagues count from 1 and the dropdown from 0, so index 0 is league 1. This holds only while
    /// the options are listed in league order without gaps.
    /// </summary>
    public int League => dropdown.Index + 1;

    /// <param name="isDefult">Starts at the player's own league.</param>
    public void Init(bool isDefult)
    {
        var profile = ProfileHandler.Instance.Profile;
        if (isDefult)
        {
            var tiers = MetaHandler.Instance.LeaguePrizeClass.leaguePrizeItemClasseCollection;
            dropdown.SetOptions(
                tiers.Select(tier => new DropdownOption(
                    LeagueClass.NameOf(tier.League).Text,
                    Art.LeagueBadge(tier.League)
                ))
            );
            // The inverse of League: type 3 selects index 2. Setting it silently keeps the Changed
            // handler from running Init a second time, as the list is filled just below.
            dropdown.SetIndexSilently(profile.leagueClass.type - 1);
        }
        LeaguePrizeContentHandler.Init(League);
        numberLvl.Sprite = MetaHandler.Instance.CreditClass.GetLogoLvl(profile.TopLvl);
        txtCurrentLvl.SetLocalizedStringArguments("PrizesForLevel", profile.TopLvl);
    }

    public override void Refresh(bool _OnBack = false) => Init(false);

    protected override Element Build() =>
        Dialog(
            "LeaguePrizes",
            820,
            new Row(
                10,
                Kit.Dropdown().Width(300).Ref(out dropdown).With(list => list.Changed += _ => Refresh()),
                View.Spacer(),
                Kit.Label().Muted().Bound(out txtCurrentLvl),
                Kit.Picture().Size(48).Ref(out numberLvl)
            ),
            new LeaguePrizeContentHandler().Height(400).Ref(out LeaguePrizeContentHandler)
        );
}

/// <summary>The hub's button to the league's prizes; in the clan league, to the clan league's.</summary>
public sealed class PreviewShowPrize(bool clanGames = false) : Component
{
    public void OnClick() => UiHandler.Instance.GoPopup<LeaguePrizePopup>().Init(true);

    public void OnClick_ClanGames() => UiHandler.Instance.GoPopup<LeagueClanPrizePopup>();

    protected override Element Build() =>
        Kit.Button("Prizes", Tone.Quiet, clanGames ? OnClick_ClanGames : OnClick)
            .WithIcon("emoji:wrapped-gift")
            .Small();
}
