/*
 * Lays out four preparation steps under a progress bar, and brings both up to date when the popup
 * is initialised or refreshed. Build must have run by then, since Init works on the steps and the
 * bar that it creates.
 */
namespace Zelvan.Game;

/// <summary>The checklist before a league match.</summary>
public sealed class GamePreparationPopup : BasePopup
{
    [Wired]
    internal BaseItemGamePrepration[] baseItemGamePreprations;

    [Wired]
    ProgresController progress;

    /// <summary>A step that cannot be taken does not count against the player.</summary>
    public float GetCountPrepration => baseItemGamePreprations.Count(item => !item.IsLocked || item.IsFinal());

    public int GetCountFainal() => baseItemGamePreprations.Count(item => item.IsFinal());

    public void Init()
    {
        // The steps come before the counts, because the strategy step's IsFinal answers with what
        // its Init last read.
        foreach (var item in baseItemGamePreprations)
            item.Init();
        // GetCountPrepration is a float, which keeps the fraction: 3 of 4 gives 75%, where integer
        // division would give 0%.
        progress.Init(GetCountPrepration, GetCountFainal(), $"{GetCountFainal() / GetCountPrepration * 100:0}%");
    }

    public override void Refresh(bool _OnBack = false) => Init();

    protected override Element Build()
    {
        var analysis = new AnalystGamePrepration();
        baseItemGamePreprations =
        [
            new BestTeamGamePrepration(),
            new SpiritPlayerGamePrepration(),
            analysis,
            new StrategyOppGamePrepration(analysis),
        ];
        return Dialog(
            "PreparationTitle",
            720,
            Kit.Text("PreparationIntro").Muted().Centered(),
            ProgresController.Bar(height: 26).Ref(out progress),
            new Column(8, baseItemGamePreprations)
        );
    }
}
