/*
 * Provides the row and the shared behaviour of a checklist step. Build creates the go button and
 * the done mark, and Init then shows one of the two according to IsFinal, so Build has to come
 * first. Subclasses decide when a step is done and what a tap opens. Those that count a visit as
 * done note it with Remember and test it with IsRemembered.
 */
namespace Zelvan.Game;

/// <summary>A step of the checklist. Its texts are the entries <paramref name="key"/> and key + "Hint".</summary>
public abstract class BaseItemGamePrepration(string key, string icon) : Component
{
    [Wired]
    internal KitButton goButton;

    [Wired]
    internal Node txtGoodJob;

    /// <summary>The screen on which the step is taken cannot be opened.</summary>
    public virtual bool IsLocked => false;

    protected static UiHandler UiHandler => UiHandler.Instance;
    protected static ProfileClass Profile => ProfileHandler.Instance.Profile;
    protected static LeagueClass League => Profile.leagueClass;

    public virtual void Init()
    {
        bool isDone = IsFinal();
        goButton.SetActive(!isDone);
        txtGoodJob.SetActive(isDone);
    }

    public abstract bool IsFinal();

    public virtual void OnClick() => UiHandler.GetPopup<GamePreparationPopup>().DeActive(false);

    /// <summary>Notes on the device that a step was taken for the next fixture.</summary>
    protected static void Remember(string leagueKey, string matchKey)
    {
        // With no next fixture only the league is written, and an earlier match id stays in place.
        Prefs.SetInt(leagueKey, League.id);
        if (League.GetNextMatch() is { } next)
            Prefs.SetInt(matchKey, next.id);
    }

    /// <summary>
    /// A missing league entry counts as the current league, but a missing match entry reads -1. A
    /// step noted for match 12 stops counting once match 13 is next; with no next fixture the
    /// answer is false.
    /// </summary>
    protected static bool IsRemembered(string leagueKey, string matchKey) =>
        Prefs.GetInt(leagueKey, League.id) == League.id && Prefs.GetInt(matchKey, -1) == League.GetNextMatch()?.id;

    /// <summary>
    /// IsLocked is read while the row is built; Init does not revisit the button's text or its
    /// Interactable state.
    /// </summary>
    protected override Element Build() =>
        Kit.ListRow(
                Kit.Icon(icon, 56),
                new Column(0, Kit.Text(key).Strong(20), Kit.Text(key + "Hint").Muted()).Aligned(Align.Center).Grow(),
                Kit.Button(IsLocked ? "PreparationLocked" : "PreparationGo", Tone.Neutral, OnClick)
                    .Small()
                    .Width(130)
                    .With(button => button.Interactable = !IsLocked)
                    .Ref(out goButton),
                new Row(
                    8,
                    new Image(Glyphs.Check).Tinted(Theme.Good).Size(28),
                    Kit.Text("PreparationDone").Strong().Tinted(Theme.Good)
                )
                    .Aligned(Align.Center)
                    .Width(130)
                    .RefNode(out txtGoodJob)
            )
            .Height(84);
}
