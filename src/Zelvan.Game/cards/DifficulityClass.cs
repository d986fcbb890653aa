/*
 * Plain data: five whole numbers by difficulty and two MMR bounds.
 */
namespace Zelvan.Game;

public sealed class DifficulityClass
{
    public int veryEasy;
    public int easy;
    public int normal;
    public int hard;
    public int veryHard;
    public int minMMR;
    public int maxMMR;
}
