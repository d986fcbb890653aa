/*
 * Collects a subject and a message about another player and posts them as a report. Either Init
 * overload records whom the report concerns and refills the form, which must happen before
 * CreateReport, because that method reads the subject through categoryIndex. A profile supplies
 * its team's id and names, while a bare id supplies only itself. OnAnswer closes the popup on a
 * 201 and shows a refusal or failure for other answers.
 */
namespace Zelvan.Game;

/// <summary>Reports another player: a subject from the list, and a message.</summary>
public sealed class ReportPopupUI : BasePopup
{
    /// <summary>
    /// The numbers are sent to the server as the category, so renumbering a subject changes what a
    /// report means there.
    /// </summary>
    public enum ReportSubject
    {
        SPAM = 1,
        HARASSMENT = 2,
        CHEATING = 3,
        OFFENSIVE_CONTENT = 4,
        TEAM_NAME = 5,
        COACH_NAME = 6,
        OTHER = 7,
    }

    static readonly ReportSubject[] Offered =
    [
        ReportSubject.TEAM_NAME,
        ReportSubject.COACH_NAME,
        ReportSubject.CHEATING,
        ReportSubject.OTHER,
    ];

    [Wired]
    internal Dropdown Dropdown;

    [Wired]
    internal InputField InputField;

    public ProfileClass? ReportedUser;
    string? userId;
    /// <summary>
    /// Dropdown position to subject number, rebuilt from Offered in the same order as the options:
    /// position 0 gives 5, position 2 gives 3.
    /// </summary>
    readonly Dictionary<int, int> categoryIndex = [];

    public void Init(ProfileClass reportedUser)
    {
        (ReportedUser, userId) = (reportedUser, null);
        BuildForm();
    }

    public void Init(string reportedId)
    {
        (ReportedUser, userId) = (null, reportedId);
        BuildForm();
    }

    /// <summary>
    /// A form opened from a profile starts over and loses its typed message; one opened from a bare
    /// id is left as it stands.
    /// </summary>
    public override void Refresh(bool _OnBack = false)
    {
        if (ReportedUser is { } user)
            Init(user);
    }

    void BuildForm()
    {
        categoryIndex.Clear();
        InputField.Text = "";
        for (var i = 0; i < Offered.Length; i++)
            categoryIndex[i] = (int)Offered[i];
        Dropdown.SetOptions(Offered.Select(subject => new DropdownOption(Kit.Entry($"REPORT_{subject}").Text)));
        Dropdown.SetIndexSilently(0);
        this.FixedLayout();
    }

    public void CreateReport()
    {
        if (!categoryIndex.TryGetValue(Dropdown.Index, out var category))
            return;
        var team = ReportedUser?.team;
        string prefix = (ReportSubject)category switch
        {
            ReportSubject.COACH_NAME => $"[مربی:{team?.CoachName}]",
            ReportSubject.TEAM_NAME => $"[تیم:{team?.name}]",
            _ => "",
        };
        // A non-empty team id wins; userId is set only when the popup was opened from a bare id.
        var reported = team is { id: { Length: > 0 } id } ? id : userId ?? "";
        HalvexBackend.Instance.Post<ReportRequest, string>(
            "/api/report/create/",
            new(reported, category, prefix + InputField.Text),
            OnAnswer
        );
    }

    void OnAnswer(HttpResponse<string> response)
    {
        if (response.StatusCode == StatusCode.HTTP_201_Created)
        {
            DeActive(true);
            UiHandler.MsgBox.Show("TitleReportSend", "ReportSent");
        }
        else
            response.ShowRefusalOrFailure();
    }

    protected override Element Build() =>
        Dialog(
            "ReportTitle",
            560,
            Kit.Text("ReportSubject").Muted(),
            Kit.Dropdown().Ref(out Dropdown),
            Kit.Field(out InputField, "ReportMessage").With(_ => InputField.CharacterLimit = 300),
            Kit.Button("ReportSend", Tone.Danger, CreateReport)
        );

    public sealed record ReportRequest(string reported, int category, string message);
}
