/*
 * Lays out the transfer screen and hands its controls to the fields that the other half of the
 * class writes to. From top to bottom there is a title with the countdown chip, the search line,
 * the plate for founding a clan, and a surface that takes the remaining height. The labels start
 * without content, and Init fills them.
 */
namespace Zelvan.Game;

partial class TransferToAnotherClan
{
    /// <summary>
    /// The Ref, RefNode and out calls assign the wired fields while the tree is being built, so
    /// Fill and SetTitle depend on each of them. Removing one leaves its field unset and breaks the
    /// code that writes to it. The character limit is set in a callback after Kit.Field has
    /// returned, since inputSearch has no value before that.
    /// </summary>
    protected override Element Build()
    {
        IsMainMenu = false;
        // CanJoin and CantJoin fill the same node and lie on top of each other, and CantJoin
        // starts hidden. Fill must switch them as a pair, or the list and the locked notice would
        // show together or both vanish.
        return FullScreen(
            NameMenu.None,
            null,
            new Column(
                Theme.Gap,
                new Row(
                    Theme.Gap,
                    Kit.Label().Strong(26).Ref(out lseTitleRight),
                    View.Spacer(),
                    Kit.Chip(Kit.Icon("emoji:stopwatch", 24), Kit.Label().Strong().Ref(out lseTitleStateLeft))
                ).Height(48),
                new Row(
                    Theme.Gap,
                    Kit.Field(out inputSearch, "ClanGame/SearchClanPlaceholder")
                        .With(_ => inputSearch.CharacterLimit = ClanNames.maxNameCharecter)
                        .Grow(),
                    Kit.Button("ClanGame/SearchClan", Tone.Neutral, OnClick_SearchClan)
                        .Small()
                        .Width(140)
                        .Ref(out btnSearch)
                ).Height(Theme.ControlHeight),
                Kit.Box(
                        Theme.Plate,
                        12,
                        new Row(
                            12,
                            Kit.Icon("emoji:hammer-and-wrench", 40),
                            new Column(
                                0,
                                Kit.Text("ClanGame/CreateClanTitle").Strong(),
                                Kit.Label().Muted(Theme.SmallSize).Ref(out NeedLevelForCreateClan)
                            )
                                .Aligned(Align.Center)
                                .Grow(),
                            Kit.Button("ClanGame/CreateClan", Tone.Price, OnClick_CreateClan).Small().Width(150)
                        ).Padded(12, 0)
                    )
                    .Height(72)
                    .RefNode(out CreateClan),
                Kit.Surface(
                        new Node(
                            Kit.Scroll(
                                    new Column(
                                        6,
                                        [
                                            .. Kit.Rows(
                                                out ItemSuggestTransferCollection,
                                                () => new ItemSuggestTransfer()
                                            ),
                                        ]
                                    ).Padded(12)
                                )
                                .WithThumb()
                                .Fill()
                                .RefNode(out CanJoin),
                            new Column(
                                12,
                                Kit.Icon("emoji:locked", 72),
                                Kit.Text("ClanGame/TransferWindowClosedHint").Muted().Centered().Wrapped(),
                                Kit.Label().Strong(28).Centered().Ref(out txtCenterTimer)
                            )
                                .Aligned(Align.Center)
                                .Fill()
                                .Hidden()
                                .RefNode(out CantJoin)
                        )
                    )
                    .Grow()
            )
        );
    }
}
