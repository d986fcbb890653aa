/*
 * Each method has the Action<bool> parameter that a callback-taking notice has, but discards it
 * and hands null to Error. The player sees the shared box titled "Error" with one description key,
 * and the answer goes nowhere.
 */
namespace Zelvan.Game;

// The plain error boxes of codes that ShowError answers with a richer notice. None of them calls back.
partial class MsgHandler
{
    public void ShowPhoneNumberIsSubmitedBefore(Action<bool>? _) =>
        Error("DescriptionErrorPhoneNumberIsSubmitedBefore", null);

    public void ShowNotEnoughGem(Action<bool>? _) => Error("DescriptionErrorNotEnoughGem", null);

    public void ShowNotEnoughEnergy(Action<bool>? _) => Error("DescriptionErrorNotEnoughEnergy", null);

    public void ShowNotEnoughTrainingPoint(Action<bool>? _) => Error("DescriptionErrorNotEnoughTrainingPoint", null);

    /// <summary>
    /// Passing an argument, even null, picks this plain box; ShowNotEnoughTicket() without one
    /// offers the shop instead.
    /// </summary>
    public void ShowNotEnoughTicket(Action<bool>? _) => Error("DescriptionErrorNotEnoughTicket", null);

    public void ShowNotEnoughPlayToken(Action<bool>? _) => Error("DescriptionErrorNotEnoughPlayToken", null);

    public void ShowJoinErrorLeagueActive(Action<bool>? _) => Error("DescriptionErrorJoinErrorLeagueActive", null);

    public void ShowJoinErrorCapacity(Action<bool>? _) => Error("DescriptionErrorJoinErrorCapacity", null);
}
