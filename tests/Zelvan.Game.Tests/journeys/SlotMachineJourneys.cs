namespace Zelvan.Game.Tests;

public class SlotMachineJourneys
{
    [Fact]
    public void AMemberSpinsWithAMultiplierUntilHisClanEnergyRunsOut()
    {
        using var game = Playtest.AtHub();
        game.BecomeMember();
        game.FoundClan("یاران شب");
        game.SetClanEnergy(7);
        var slot = game.OpenSlotMachine();
        Assert.Equal("x1", slot.MultiplierText);

        game.Driver.Tap(slot.btnMultiplier);
        Assert.Equal(2, slot.Multiplier);
        var before = game.OnClans(clan => clan.Mine!.Energy);
        game.Driver.Tap(slot.autoSpin);
        game.Driver.Await(() => slot.LastAnswer is not null, "the answer");
        Assert.Equal(before - 2, game.OnClans(clan => clan.Mine!.Energy));
        game.Driver.RunUntil(() => !slot.IsSpinning, 30, "the spin to end");
    }
}
