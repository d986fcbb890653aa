/*
 * Finds a tutorial step by its step and sub-step numbers together, with null for an unknown pair.
 */
namespace Zelvan.Game;

public class SOTutorialConfig
{
    public List<Tutorial> dataTutorial = [];

    public Tutorial? GetTutorial(int index, int sub) => dataTutorial.Find(step => step.IsStep(index, sub));
}

public class SOTutorialDatabase
{
    public SOTutorialConfig tutorialConfigs = new();

    public SOTutorialConfig GetConfig() => tutorialConfigs;
}
