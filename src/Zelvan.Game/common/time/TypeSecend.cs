/*
 * Names two units of time, Hour as 0 and Minute as 1.
 */
namespace Zelvan.Game;

public enum TypeSecend
{
    Hour,
    Minute,
}
