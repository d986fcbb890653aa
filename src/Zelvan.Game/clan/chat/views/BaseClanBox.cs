namespace Zelvan.Game;

/// <summary>A clan box that says how long ago it happened, and says it again when the wording would change.</summary>
public abstract class BaseClanBox : ActiveHandler
{
    [Wired]
    protected Label txtDate;

    Routine? recheck;

    public virtual void Init()
    {
        SetActive(true);
        SetDate();
    }

    public virtual DateTime GetDateTime => DateTime.UtcNow;

    public virtual void SetDate()
    {
        // A fill replaces the re-check of the fill before, or every fill would add one more.
        recheck?.Stop();
        long age = Math.Max(0, GetDateTime.GetDistanceSecends());
        txtDate.Text = (TimeExtensions.Now - age).ToDistanceChatTime();
        float next = age switch
        {
            < TimeExtensions.Minute => TimeExtensions.Minute - age,
            < TimeExtensions.Hour => TimeExtensions.Minute - age % TimeExtensions.Minute,
            < TimeExtensions.Day => TimeExtensions.Hour - age % TimeExtensions.Hour,
            _ => 0,
        };
        recheck = next > 0 && Node.ActiveInHierarchy ? After(next, SetDate) : null;
    }
}
