namespace Zelvan.Game;

partial class UiHandler
{
    public void ExitGame() =>
        MsgBox.Show(
            MSGActionType.Question,
            "ExitTitle",
            "ExitDescription",
            leave =>
            {
                if (leave)
                    App.Quit();
            }
        );

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Escape))
            GoBack();
    }

    /// <summary>
    /// The phone's back button: it acts on whatever is on top. From a side tab it goes to the frame's first page, and
    /// only there does it ask to quit; the clan frame's first page goes back to the main frame, the way its house tab does.
    /// </summary>
    void GoBack()
    {
        if (MsgBox.Node.ActiveSelf)
            MsgBox.Dismiss();
        else if (MsgBuyBetEnergyClass.Node.ActiveSelf)
            MsgBuyBetEnergyClass.Dismiss();
        else if (Loading.Node.ActiveSelf || FloatingDetailsWindowPanel.Instance?.IsOpen == true)
            return;
        else if (CancelerController.Node.ActiveSelf)
            CancelerController.OnClick();
        else if (blocker.Node.ActiveSelf)
            blocker.DeActive(isClick: true);
        else if (TransformParrentPopup.Children.LastOrDefault(child => child.ActiveSelf)?.Get<BasePopup>() is { } popup)
            popup.TakeEscape();
        else if (
            IsActiveMenu
            && currentMenu is { IsBaseMenu: true } page
            && CurrentMenuController is { HomePage: not NameMenu.None } pages
            && page.nameMenu != pages.HomePage
        )
            ChangeMenu(pages.HomePage, _isOnSide: true);
        else if (
            IsActiveMenu
            && currentMenu is { IsBaseMenu: true }
            && CurrentMenuController is { IsMain: false } clans
        )
            clans.GetSideMenu(NameMenu.Main).Get<ButtonSideMenu>()!.OnClick();
        else if (currentMenu is null or { IsBaseMenu: true } && IsActiveMenu)
            ExitGame();
        else if (IsActiveMenu && CurrentMenuController is { Back.ActiveSelf: true } frame)
            frame.OnClickBack();
        else if (currentMenu is SlotMachineManager slot)
            slot.OnnClick_Back();
    }
}
