/*
 * Lays out the clan profile screen: a header with the clan's emblem and the edit and history
 * buttons, above a scrolling list of members. Build creates the controls and binds them to the
 * fields through which the rest of the menu fills and switches them.
 */
namespace Zelvan.Game;

partial class ClanProfileMenu
{
    protected override Element Build()
    {
        IsMainMenu = false;
        // The header keeps a height of 72 and the list takes the remaining space. The join request
        // panel, the member rows and the member panel share one column, so they scroll together,
        // with requests on top; the request panel starts hidden and has to be switched on.
        return FullScreen(
            NameMenu.None,
            "ClanGame/ClanProfile",
            new Column(
                Theme.Gap,
                new Row(
                    Theme.Gap,
                    new ItemClanVisualUI().Grow().Ref(out ItemClanVisualUI),
                    Kit.Button("ClanGame/EditClan", Tone.Neutral, OnClick_Edit).Small().Width(150).Ref(out editLogo),
                    Kit.Button("ClanGame/ClanHistory", Tone.Neutral, OnClick_ShowHistory)
                        .Small()
                        .Width(150)
                        .Ref(out buttonHistory)
                ).Height(72),
                Kit.Surface(
                        Kit.Scroll(
                                new Column(
                                    6,
                                    [
                                        new RequestMemberInClanUI().Hidden().Ref(out requestMemberInClanUI),
                                        .. Kit.Rows(out itemClanCollection, () => new ItemClanUI()),
                                        new ItemClanMemberPanelManeger().Ref(out itemClanMemberPanelManeger),
                                    ]
                                ).Padded(12)
                            )
                            .WithThumb()
                            .Ref(out scroll)
                    )
                    .Grow()
            )
        );
    }
}
