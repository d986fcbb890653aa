namespace Zelvan.Game;

/// <summary>
/// The dialogs of the tutorial's steps. A step that waits for its hole keeps the dialog from closing, so the dim it
/// would lay over the screen cannot catch the tap meant for the hole.
/// </summary>
static class TutorialSteps
{
    public static List<Tutorial> All() =>
        [
            Beside(1, 0, Align.Top),
            Beside(1, 1, Align.Top),
            Told(1, 2),
            Beside(4, 0, Align.BottomLeft),
            Beside(5, 0, Align.BottomLeft),
            Beside(6, 0, Align.Top),
            Beside(8, 0, Align.BottomLeft),
            Beside(8, 1, Align.Top),
            Beside(8, 2, Align.BottomLeft),
            Beside(9, 0, Align.Top),
            Beside(10, 0, Align.Top),
            // Below the reveal, clear of its title.
            Beside(10, 1, Align.BottomLeft),
            Told(11, 0),
            Beside(301, 0, Align.Top),
            Beside(301, 1, Align.Top),
            Beside(301, 2, Align.Top),
            Beside(302, 0, Align.BottomLeft),
            Told(302, 1),
        ];

    /// <summary>A dialog beside the hole, which waits for the hole's tap.</summary>
    static Tutorial Beside(int index, int sub, Align place) =>
        new()
        {
            indexStep = index,
            subIndexStep = sub,
            canCloseDialog = false,
            isShowDim = false,
            Position = place,
        };

    /// <summary>A dialog that is the whole step: a tap on it goes on.</summary>
    static Tutorial Told(int index, int sub) =>
        new()
        {
            indexStep = index,
            subIndexStep = sub,
            Position = Align.Center,
        };
}
