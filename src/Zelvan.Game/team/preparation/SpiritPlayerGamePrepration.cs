/*
 * Makes the step that is done when no lineup card has a morale below GoodMorale, counted from the
 * profile's team at each check; an empty lineup therefore counts as done.
 */
namespace Zelvan.Game;

public sealed class SpiritPlayerGamePrepration() : BaseItemGamePrepration("PreparationMorale", "emoji:flexed-biceps")
{
    const string KEY_SPIRIT = "GamePrepration_CheckSpirit";
    const string KEY_MATCH = "GamePrepration_MatchId";
    const int GoodMorale = 4;

    int firstCountSpirit;

    static int LowCount => Profile.team.LineupPlayers.Count(player => player.Spirit.Get() < GoodMorale);

    public override void Init()
    {
        if (!IsFinal())
        {
            firstCountSpirit = Prefs.GetInt(KEY_SPIRIT, LowCount);
            Save();
        }
        base.Init();
    }

    public override bool IsFinal() => LowCount == 0;

    public override void OnClick()
    {
        base.OnClick();
        UiHandler.ChangeMenu<CoachTaskMenu>();
    }

    /// <summary>Keeps how many were low when the fixture was first prepared.</summary>
    void Save()
    {
        var next = League.GetNextMatch();
        // Once the next fixture's id is stored, later visits stop here: with 3 low at first and 1
        // now, Prefs still holds 3. A different fixture overwrites it.
        if (next is null ? firstCountSpirit != LowCount : Prefs.GetInt(KEY_MATCH, -1) == next.id)
            return;
        Prefs.SetInt(KEY_SPIRIT, LowCount);
        if (next is not null)
            Prefs.SetInt(KEY_MATCH, next.id);
    }
}
