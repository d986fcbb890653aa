namespace Zelvan.Game;

/// <summary>The dialog of one tutorial step.</summary>
public class Tutorial
{
    public int indexStep;
    public int subIndexStep;
    public bool canCloseDialog = true;
    public bool isNextStepDialog = true;
    public bool isShowDim = true;
    public Align Position = Align.BottomRight;

    /// <summary>Shown in place of the dialog when there is one.</summary>
    public Sprite? ssSprite;

    public bool HasScreenShot => ssSprite is not null;
    public string TitleKey => $"{indexStep}-{subIndexStep}_Title";
    public string DescriptionKey => $"{indexStep}-{subIndexStep}_Description";

    public bool IsStep(int index, int sub) => indexStep == index && subIndexStep == sub;
}
