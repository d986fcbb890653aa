/*
 * Keeps a draft member in m_member, which the pickers and the number field change and the viewer
 * redraws. Init picks the mode and loads the draft into the controls. Confirming reads the number
 * once more, then Edit stores the draft, or CreateMember first makes the member if there is none
 * yet. The current member takes over the new look only after the server has accepted it. In
 * creation, isCreated decides whether DeActive closes the popup or starts the creation again.
 */
namespace Zelvan.Game;

/// <summary>
/// Designs a member's shirt. Creating, it is the way into the clans: it makes the member and then stores the design,
/// and cannot be closed before both have succeeded.
/// </summary>
public sealed partial class EditPlayerDetails : BasePopup
{
    [Wired]
    internal ItemColorCustimerUI mainColor,
        secendaryColor,
        textColor,
        BackgroundColor;

    [Wired]
    internal ItemPatternCustomerUI patternPicker;

    [Wired]
    internal InputField inputNumber;

    [Wired]
    TShirtProfileViewer tshirtProfileViewer;

    [Wired]
    internal KitButton buttonConfirm;

    Member m_member = new();
    bool m_isCreateMember;
    /// <summary>
    /// Set once the design is stored in creation mode; until then DeActive does not close the
    /// popup. Init clears it for each new use.
    /// </summary>
    bool isCreated;
    DesignPickers? pickers;

    static ClanManager Clans => ClanManager.Current;

    public void Init(Member? member, bool isCreateMember)
    {
        (m_isCreateMember, isCreated) = (isCreateMember, false);
        // Creating, the popup cannot be closed: it must make the member first.
        Panel.Title.Text = Kit.Entry(isCreateMember ? "ClanGame/TitleCreateMember" : "ClanGame/TitleEditMember").Text;
        Panel.CloseButton.SetActive(!isCreateMember);
        // Creation starts from a blank member with the user's id and a first shirt. Editing falls
        // back from the given member to the current one, and then to an empty one.
        m_member = isCreateMember
            ? new Member { UserId = HalvexBackend.Instance.CurrentUser.UserId ?? "", Tshirt = FirstShirt() }
            : new Member().Clone(member ?? Clans.CurrentMember ?? new());
        var shirt = m_member.Tshirt;
        mainColor.Init(shirt.mainColorId);
        secendaryColor.Init(shirt.secondaryColorId);
        textColor.Init(shirt.textColorId);
        BackgroundColor.Init(shirt.backgroundColorId);
        inputNumber.SetTextSilently($"{shirt.number}");
        patternPicker.Init(DataController.Instance.ProfileCustomizationDSO.tshertPatterns, shirt.patternId);
        // Init on a picker raises no change event, so the preview has to be drawn here.
        RefreshViewer();
    }

    /// <summary>A new member's shirt starts with a number that stands out from it, on a ground that sets it off.</summary>
    static ProfileTShirtData FirstShirt() => new() { textColorId = YellowId, backgroundColorId = NavyId };

    const int YellowId = 4,
        NavyId = 9;

    public void RefreshViewer() => tshirtProfileViewer.Init(m_member);

    /// <summary>Digits only; a number that cannot be read leaves the one before.</summary>
    public void HandleNumber()
    {
        // An empty field gives 0 and "07" gives 7, while "x7" keeps the old number. The field is
        // then rewritten from the draft, so it shows what will be stored.
        var text = inputNumber.Text.Trim();
        if (text.Length == 0)
            m_member.Tshirt.number = 0;
        else if (text.All(char.IsAsciiDigit) && int.TryParse(text, out int number))
            m_member.Tshirt.number = number;
        inputNumber.SetTextSilently($"{m_member.Tshirt.number}");
        RefreshViewer();
    }

    public void OnClick_SetMember()
    {
        // Reads the field now, so that the design is stored with the number it shows, even if the
        // end of typing has not been handled yet.
        HandleNumber();
        if (m_isCreateMember)
            CreateMember().Forget();
        else
            Edit().Forget();
    }

    public override void DeActive(bool _isBack = false)
    {
        // Trying to close before the creation is complete starts it again instead. CreateMember
        // calls back here once isCreated is set, and then the popup really closes.
        if (m_isCreateMember && !isCreated)
        {
            CreateMember().Forget();
            return;
        }
        base.DeActive(_isBack);
        if (m_isCreateMember)
            ClanTutorial.Start();
    }

    async Task Edit()
    {
        var response = await m_member.SetMember(Lifetime);
        response.Handle(() =>
        {
            Clans.CurrentMember?.UpdateVisual(m_member);
            Log.Guard(() => UiHandler.CurrentMenuController?.PreviewProfile.Init());
            base.DeActive(true);
        });
    }

    async Task CreateMember()
    {
        // Skipped when a member already exists, so a retry after only the design failed does not
        // make a second one.
        if (Clans.CurrentMember is null)
        {
            var created = await new Clan().CreateMember(Lifetime);
            if (!created.IsOk())
            {
                created.Handle(onOk: null, onTry: retry => Retry(retry, CreateMember));
                return;
            }
        }
        // Checked after the wait above: a call that resumes when another has already stored the
        // design just closes.
        if (isCreated)
        {
            DeActive();
            return;
        }
        var stored = await m_member.SetMember(Lifetime);
        if (!stored.IsOk())
        {
            stored.Handle(onOk: null, onTry: retry => Retry(retry, CreateMember));
            return;
        }
        // Must come before DeActive, which would otherwise start CreateMember again and never
        // close.
        isCreated = true;
        Clans.CurrentMember?.UpdateVisual(m_member);
        Log.Guard(() => UiHandler.CurrentMenuController?.PreviewProfile.Init());
        DeActive();
    }

    /// <summary>
    /// The step runs again from its start; if the player declines, nothing happens and the popup
    /// stays open.
    /// </summary>
    static void Retry(bool retry, Func<Task> step)
    {
        if (retry)
            step().Forget();
    }

    protected override void OnEnable() => Pickers.Listen();

    protected override void OnDisable() => Pickers.Ignore();

    /// <summary>
    /// Built on first use, when the controls exist, and then kept, because Ignore can remove only
    /// the same delegates that Listen added. The setters read m_member when called, so they follow
    /// the draft that a later Init puts there.
    /// </summary>
    DesignPickers Pickers =>
        pickers ??= new DesignPickers(RefreshViewer)
            .Color(mainColor, id => m_member.Tshirt.mainColorId = id)
            .Color(secendaryColor, id => m_member.Tshirt.secondaryColorId = id)
            .Color(textColor, id => m_member.Tshirt.textColorId = id)
            .Color(BackgroundColor, id => m_member.Tshirt.backgroundColorId = id)
            .Layer(patternPicker, id => m_member.Tshirt.patternId = id);

    protected override void OnAttached()
    {
        inputNumber.EndedEdit += _ => HandleNumber();
        inputNumber.Changed += PreviewNumber;
    }

    // The shirt follows the number as it is typed; the field itself is tidied when the typing ends.
    void PreviewNumber(string text)
    {
        // Unlike HandleNumber, an empty field changes nothing here: clearing "10" to type "7"
        // leaves 10 on the shirt until the 7 arrives.
        if (text.Length == 0 || !text.All(char.IsAsciiDigit) || !int.TryParse(text, out int number))
            return;
        m_member.Tshirt.number = number;
        RefreshViewer();
    }
}
