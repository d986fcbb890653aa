/*
 * Drives the crafting menu inside a running game, from the names of the tiers to the choice of
 * cards. Most tests build or borrow a recipe, open the menu with it through Open, fill the slots
 * through Put and read the labels and buttons that result. Cards come from Card, which copies one
 * of the lineup and changes what the test is about. The game is shared by the helpers of a test
 * and closed by Dispose.
 */
namespace Zelvan.Game.Tests;

public sealed class CraftingMenuTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so changes to the profile or to
    /// the crafting settings start from a game of their own.
    /// </summary>
    readonly Playtest game = Playtest.AtHub();

    public void Dispose() => game.Dispose();

    /// <summary>A recipe, the card it asks for, the quest that counts it and the card's own tier say one name.</summary>
    [Fact]
    public void EachTierGoesByOneName()
    {
        // The tiers are matched by spelling: a rarity's name is parsed as a PackType and built
        // into two text keys, so renaming an enum member without the texts breaks this.
        foreach (
            var rarity in (PlayerRarity[])
                [PlayerRarity.Silver, PlayerRarity.Ultra, PlayerRarity.Elite, PlayerRarity.SuperElite]
        )
        {
            var name = $"{rarity}".GetLocalizedString();
            Assert.Contains(name, CompositionCard.Titles[Enum.Parse<PackType>($"{rarity}")]);
            Assert.Contains(name, $"CraftingNeed{rarity}".GetLocalizedString());
            Assert.Contains(name, $"Quest_Ex{rarity}".GetLocalizedString());
        }
    }

    /// <summary>
    /// Init comes after the menu is shown, and the short run lets the menu work through its frames
    /// before a test reads or taps it.
    /// </summary>
    CraftingMenu Open(ItemCrafting recipe)
    {
        var menu = game.Ui.ChangeMenu<CraftingMenu>();
        menu.Init(recipe.PackType, recipe);
        game.Driver.Run(1);
        return menu;
    }

    /// <summary>
    /// The Pk is made of the model's Pk, the rate and the type. Two cards with the same rate and
    /// type therefore share a Pk, and a caller that needs them distinct must vary one of the two.
    /// </summary>
    static PlayerClass Card(PlayerClass like, int rate, PlayerType type) =>
        new(like)
        {
            Pk = $"{like.Pk}{rate}{type}",
            Rate = rate,
            Type = type,
        };

    /// <summary>
    /// Fills the slots from 0 upwards. SetIndexChangeCard chooses the slot and ChangeCard then puts
    /// the card there, so the two calls must stay in this order.
    /// </summary>
    void Put(CraftingMenu menu, params PlayerClass[] cards)
    {
        foreach (var (i, card) in cards.Index())
        {
            menu.SetIndexChangeCard(i);
            menu.ChangeCard(card);
        }
    }

    /// <summary>
    /// 70 + 71 + 71 is 212, a mean of 70.67: it shows as 70.7 and falls short of 71. With 214 the
    /// mean is 71.33, which turns the figure green and frees the button.
    /// </summary>
    [Theory]
    [InlineData(new[] { 70, 71, 71 }, "70.7/71", false)]
    [InlineData(new[] { 71, 71, 72 }, "<color=green>71.3</color>/71", true)]
    public void The_mean_is_shown_to_a_decimal_and_must_reach_the_recipe(int[] rates, string shown, bool canCraft)
    {
        var menu = Open(
            new()
            {
                PackType = PackType.Gold,
                AverageRate = 71,
                Count = 3,
            }
        );
        var like = game.Profile.team.LineupPlayers[0];
        Put(menu, [.. rates.Select(rate => Card(like, rate, PlayerType.SEM))]);
        Assert.Equal((shown, canCraft), (menu.itemAverageRate.txtValue.Text, menu.btnCraft.Interactable));
    }

    /// <summary>
    /// Shares are cut to whole percents, so two of three give 66% and not 67%. They are taken over
    /// the cards put in, not over the recipe's three slots: one of two is 50%. The largest share is
    /// green, and on a tie all that share it are.
    /// </summary>
    [Theory]
    [InlineData(new[] { PlayerType.AMT, PlayerType.AMT, PlayerType.SEM }, "<color=green>66%", "33%", "0%")]
    [InlineData(new[] { PlayerType.AMT, PlayerType.SEM }, "<color=green>50%", "<color=green>50%", "0%")]
    [InlineData(
        new[] { PlayerType.AMT, PlayerType.SEM, PlayerType.PRO },
        "<color=green>33%",
        "<color=green>33%",
        "<color=green>33%"
    )]
    public void The_type_of_the_new_card_goes_by_the_shares_of_the_cards_put_in(
        PlayerType[] types,
        string amateur,
        string semiPro,
        string pro
    )
    {
        var menu = Open(
            new()
            {
                PackType = PackType.Gold,
                AverageRate = 40,
                Count = 3,
            }
        );
        var like = game.Profile.team.LineupPlayers[0];
        Put(menu, [.. types.Select((type, i) => Card(like, 60 + i, type))]);
        Assert.Equal(
            (amateur, semiPro, pro),
            (menu.ItemAMT.txtValue.Text, menu.ItemRIK.txtValue.Text, menu.ItemPRO.txtValue.Text)
        );
    }

    /// <summary>
    /// The fifth tap adds nothing, because four steps already bring the chance to 100%.
    /// </summary>
    [Fact]
    public void Post_currency_buys_one_line_in_steps_up_to_a_sure_chance()
    {
        MetaHandler.Instance.CraftingClass.FactorCurrency = 2.5m;
        // Both lines hold the same balance, so when the middle one locks below it is because
        // attack was chosen, not for want of currency.
        game.Profile.currencyPost.ATT = 45;
        game.Profile.currencyPost.MID = 45;
        var menu = Open(MetaHandler.Instance.CraftingClass.Silver!);
        var (attack, middle) = (menu.PostSlot(CurrencyPostType.ATT), menu.PostSlot(CurrencyPostType.MID));

        for (var tap = 0; tap < 5; tap++)
            game.Driver.Tap(attack.ChangeStateUi);
        Assert.Equal(4, attack.countInc);
        Assert.False(middle.ChangeStateUi.Interactable);
        // The factor's decimals carry over into the chance.
        Assert.Equal("100.0%", menu.RoleChanceCrafting.SelectPost.txtValue.Text);
        // While one line is being bought, the row for all posts gives way to the row of the chosen
        // one.
        Assert.False(menu.RoleChanceCrafting.AllPost.Node.ActiveInHierarchy);

        // Deleting the purchase undoes the choice: the other line opens again and the row for all
        // posts returns.
        game.Driver.Tap(attack.btn_del);
        Assert.True(middle.ChangeStateUi.Interactable);
        Assert.Equal("100%", menu.RoleChanceCrafting.AllPost.txtValue.Text);
    }

    [Fact]
    public void Choosing_again_turns_the_cards_so_that_another_comes_first()
    {
        game.GrantCards(4);
        var menu = Open(MetaHandler.Instance.CraftingClass.Bronze!);
        game.Driver.Tap(menu.btnAutoSelect);
        // ToList takes a snapshot. A lazy query would be read after the second tap and compare the
        // new selection with itself.
        var first = menu.SelectedPlayerClassCollection.Select(card => card!.pk).ToList();
        game.Driver.Tap(menu.btnAutoSelect);
        // The last card moves to the front and the others keep their order: a, b, c becomes c, a,
        // b.
        Assert.Equal([first[^1], .. first[..^1]], menu.SelectedPlayerClassCollection.Select(card => card!.pk));
    }

    // The picker leaves out the lineup, the bench and the cards already put in: an empty grid tells which.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void An_empty_picker_says_why_no_card_is_offered(int spares, bool allInTeam)
    {
        var team = game.Profile.team;
        // Strips the club down to the cards the team itself uses, so that the spares added below
        // are the only ones a picker could offer.
        team.playerCollection.RemoveAll(card => !team.IsPlayerInList(card.pk));
        PlayerClass[] spare =
        [
            .. Enumerable.Range(60, spares).Select(rate => Card(team.LineupPlayers[0], rate, PlayerType.SEM)),
        ];
        team.playerCollection.AddRange(spare);
        var menu = Open(MetaHandler.Instance.CraftingClass.Gold!);
        Put(menu, spare);

        // The spares fill the slots from 0, so the slot with index spares is the first empty one.
        game.Driver.Tap(menu.GetItem(spares));
        var picker = game.Driver.Shown<WindowSelectCardPopup>();
        // The grid is read after the opening animation has ended.
        game.Driver.RunUntil(() => !picker.IsRunAnim);
        Assert.Null(picker.GetFirstCard());
        Assert.Equal((allInTeam, !allInTeam), (picker.allInTeam.ActiveInHierarchy, picker.noneLeft.ActiveInHierarchy));
    }
}
