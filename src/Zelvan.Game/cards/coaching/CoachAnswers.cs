namespace Zelvan.Game;

static class CoachAnswers
{
    /// <summary>True for one of the call's success statuses; for any other, the player is shown what went wrong.</summary>
    public static bool Accept(HttpResponse response, params StatusCode[] success)
    {
        if (success.Contains(response.StatusCode))
            return true;
        if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
            MsgHandler.Instance.ShowError(response.ErrorCode(), null, true);
        else
            UiHandler.Instance.MsgBox.Show();
        return false;
    }
}
