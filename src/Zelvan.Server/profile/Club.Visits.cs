namespace Zelvan.Server;

partial class Club
{
    /// <summary>Seconds within which loads of the profile are one login.</summary>
    public const int OneVisit = 60;

    /// <summary>Unix seconds of the load that was last counted as a login.</summary>
    public int LastLogin { get; set; }
}
