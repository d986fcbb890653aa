namespace Zelvan.Tools;

/// <summary>A member match of the clan league on the slot machine, over the empty stadium.</summary>
sealed class SlotMachineShots : GameShots
{
    SlotMachineManager Open(int energy = 12)
    {
        BecomeMember();
        Game.FoundClan("ستاره‌های شرق");
        Game.SetClanEnergy(energy);
        return Game.OpenSlotMachine();
    }

    public void SlotMachineManager()
    {
        var slot = Open();
        Game.SpinUntil(slot, result => result is SlotMachineResultType.Calory1x or SlotMachineResultType.Calory2x);
        Driver.RunUntil(() => slot.HasRewardLine, 10, "the reward line");
        Driver.Run(0.3f);
    }

    public void SlotMachineManagerMultiplier()
    {
        var slot = Open(energy: 24);
        Driver.Tap(slot.btnMultiplier);
        Driver.Run(0.6f);
    }

    public void SlotMachineManagerCombo()
    {
        var slot = Open(energy: 60);
        Game.SpinUntil(slot, result => result is SlotMachineResultType.Possession or SlotMachineResultType.ClanEnergy);
        Driver.RunUntil(() => slot.HasRewardLine, 10, "the combo reward");
        Driver.Run(0.2f);
    }

    public void PenaltyGameManager() => OpenPenalty();

    /// <summary>The ball on its way to the corner picked, over the gloves' places.</summary>
    public void PenaltyGameManagerShot()
    {
        var penalty = OpenPenalty();
        Driver.Tap(penalty.Targets[0].button);
        Driver.Run(0.45f);
    }

    public void PenaltyGameManagerResult()
    {
        var penalty = OpenPenalty();
        Driver.Tap(penalty.Targets[1].button);
        Driver.RunUntil(() => penalty.resultPanel.Node.ActiveSelf, 10, "the result");
        Driver.Run(1.2f);
    }

    /// <summary>Spins until the reels give a penalty, and lets its keeper come in.</summary>
    PenaltyGameManager OpenPenalty()
    {
        var slot = Open(energy: 200);
        Game.SpinUntil(
            slot,
            result => result is SlotMachineResultType.PenaltyGoal or SlotMachineResultType.PenaltySave
        );
        var penalty = Driver.Shown<PenaltyGameManager>();
        Driver.Run(2.2f);
        return penalty;
    }

    /// <summary>The other side's members come to help in the first member match; the board lists them all on a tap.</summary>
    public void ShowMoreAssistingMatchSlot()
    {
        BecomeMember();
        Game.FoundClan("ستاره‌های شرق");
        Game.OpenClanLeague();
        // A member who has played for a while may reach a level on the way in, which he closes.
        if (IsBorrowed)
            Game.TakeWhatIsOffered();
        Game.SendRivalHelpers(6);
        var slot = Game.OpenSlotMachine();
        var column = slot.Context!.IsMyHome ? slot.matchSlotUI.rightTeamUI : slot.matchSlotUI.leftTeamUI;
        Driver.RunUntil(() => column.moreAssisting.Node.ActiveInHierarchy, 5, "the helpers without a card");
        Driver.Tap(column.moreAssisting);
        Driver.Shown<ShowMoreAssistingMatchSlot>();
        Driver.Run(0.8f);
    }

    /// <summary>After the deadline: the reels grey, and the member match's outcome under them.</summary>
    public void SlotMachineManagerEnded()
    {
        BecomeMember();
        Game.FoundClan("ستاره‌های شرق");
        var day = Game.OpenSettledMatchDay();
        Driver.Await(() => day.ItemMatchLeagueCollection[0].Node.ActiveSelf, "the member matches");
        Driver.Tap(day.ItemMatchLeagueCollection[0]);
        Driver.Shown<SlotMachineManager>();
        Driver.Run(1.5f);
    }
}
