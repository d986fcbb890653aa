/*
 * Shows one player as a token and passes selection and drags on to the lineup screen above it.
 * Init stores the player, draws the token's own parts, then has InitCard redraw the badges and
 * ends unselected at rest scale. Select and Deselect change both the token's scale and the frame
 * of the inner card, whose state is what IsSelected reads. Owner is looked up on each use and is
 * null for another club's token, which then only shows details.
 */
using static Zelvan.Game.CardLooks;

namespace Zelvan.Game;

/// <summary>A player's round token on the pitch or the bench. It hands taps and drags to the screen it lies in.</summary>
public sealed partial class CirclePlayerCard : Component
{
    public const float RestScale = 0.75f;
    public const float SelectedScale = 0.8f;

    /// <summary>It draws its player afresh whenever it is shown.</summary>
    public bool IsFirstInit;
    public TeamClass? team;

    bool isOther;
    bool canClick;

    public PlayerClass PlayerClass { get; private set; }
    public bool IsSelected => card.IsSelected;

    /// <summary>
    /// An explicitly set team wins, then the screen's, then the user's own club.
    /// </summary>
    TeamClass Team => team ?? Node.FindInParents<ILineupScreen>()?.Team ?? OwnTeam;

    /// <summary>The screen that may move this token; another club's has none.</summary>
    ILineupScreen? Owner => isOther ? null : Node.FindInParents<ILineupScreen>();

    /// <summary>
    /// This overload makes the token clickable each time; only the longer ones can turn that off.
    /// </summary>
    public void Init(PlayerClass player, bool? isOther = null, bool setActive = true) =>
        Init(player, isOther ?? this.isOther, true, setActive);

    public void Init(PlayerClass player, bool isOther, bool canClick, bool setActive, TeamClass? team)
    {
        // Must be set before drawing, since the post colour, the captain's mark and the badges
        // depend on it. Null goes back to the lookup in Team.
        this.team = team;
        Init(player, isOther, canClick, setActive);
    }

    public void Init(PlayerClass player, bool isOther, bool canClick, bool setActive)
    {
        (PlayerClass, this.isOther, this.canClick) = (player, isOther, canClick);
        // Can show the token but never hides it: with false, an active token stays active.
        Node.SetActive(setActive || Node.ActiveSelf);
        Background.Sprite = player.Look.GetBack(player.rate, isSmall: true);
        ShowRoundPhoto(Player, Name, player);
        Type.Sprite = FindOrHidden($"PlayerType_{player.type}");
        Number.Text = player.number == 0 ? "?" : $"{player.number}";
        PostBackgroundColor.Color = CardLooks.DSOUI.GetPostColor(player.PostIn(Team));
        Capitan.SetActive(Team.Captain == player.pk);
        InitCard();
        Deselect(false);
    }

    /// <summary>Redraws the badges, as the screen now wants them.</summary>
    public void InitCard()
    {
        // Lets a screen change the badges of tokens that have no player yet.
        if (PlayerClass is null)
            return;
        // The card prefers the lineup screen's team, so this one counts where no such screen
        // supplies it.
        card.SetTeam(Team);
        card.Init(PlayerClass, initType: InitType.LineupMenu);
    }

    // The badges read the screen's choice themselves.
    public void ChangeState(int left, int right) => InitCard();

    public void ChangeLeftBadge(int badge) => InitCard();

    public void ChangeRightBadge(int badge) => InitCard();

    public void Select(bool anim = true)
    {
        Resize(SelectedScale, anim ? 0.25f : 0, Ease.OutBack);
        card.Select();
    }

    public void Deselect(bool anim = true)
    {
        Resize(RestScale, anim ? 0.15f : 0, Ease.OutQuart);
        card.Deselect();
    }

    public void OnClick()
    {
        if (!canClick)
            return;
        if (Owner is not { } screen)
        {
            ShowInfo(true);
            return;
        }
        // The token changes its own look before the screen hears of the tap, so SelectCard finds
        // IsSelected already switched. Its result is not used.
        if (IsSelected)
            Deselect();
        else
            Select();
        screen.SelectCard(this);
    }

    public void OnDeselect()
    {
        Deselect();
        Owner?.DeselectCard();
    }

    public void ShowInfo(bool isOther) => card.ShowInfo(isOther);

    public void AddDragAndDrop()
    {
        // The handler is reused and its callbacks are assigned, not added, so repeated calls do
        // not pile up.
        var drags = Node.GetOrAttach<DragAndDropEventHandler>();
        (drags.onBeginDrag, drags.onDrag, drags.onEndDrag) = (DragBegin, Drag, DragEnd);
    }

    public void DragBegin() => Owner?.DragBegin(this);

    public void Drag() => Owner?.Drag(this);

    public void DragEnd() => Owner?.DragEnd(this);

    /// <summary>
    /// Ends at 1.5, not at RestScale; the next Select or Deselect brings the token back to its
    /// usual size.
    /// </summary>
    public void ShowUpgradeAnimation() =>
        new Sequence(Node)
            .Append(Node.TweenScale(1.2f, 0.2f))
            .Append(Node.TweenScale(1.8f, 0.2f))
            .Append(Node.TweenScale(1.5f, 0.2f));

    public void SetTeam(TeamClass? team) => this.team = team;

    public string GetPK() => PlayerClass.pk;

    public void SetEvent(Action? action) => card.SetEvent(action);

    public void SetEvent(Action<object?>? action, object? argument) => card.SetEvent(action, argument);

    public void ResetEvent() => card.ResetEvent();

    protected override void OnEnable()
    {
        // Init also clears the selection, so a token with this flag comes back unselected whenever
        // it is enabled.
        if (IsFirstInit && PlayerClass is not null)
            Init(PlayerClass);
    }

    void Resize(float scale, float seconds, Ease ease)
    {
        // A tween still running would go on changing the scale and override the new one.
        Node.KillTweens();
        if (seconds > 0)
            Node.TweenScale(scale, seconds).Eased(ease);
        else
            Node.Scaled(scale);
    }
}
