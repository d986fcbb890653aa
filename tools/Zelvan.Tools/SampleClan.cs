/*
 * Adds a made-up member under the current user's id to the current clan's list, then calls
 * ClanManager's SetUser. The backend must already have a current user, and the manager a clan.
 */
namespace Zelvan.Tools;

static class SampleClan
{
    /// <summary>Makes the player a clan's member, on this device only.</summary>
    public static Member Join()
    {
        var member = new Member
        {
            Pk = 1,
            UserId = HalvexBackend.Instance.CurrentUser.UserId!,
            Name = "آرش کیانی",
            Level = 4,
            Calory = 120,
            Gloves = 2,
            Energy = new() { Count = 7 },
            Tshirt = new()
            {
                number = 10,
                patternId = 2,
                mainColorId = 3,
                secondaryColorId = 5,
                backgroundColorId = 7,
                textColorId = 2,
            },
        };
        ClanManager.Current.Clan.Members.Add(member);
        // Called after the add, so that it runs with the new member already in the list.
        ClanManager.Current.SetUser();
        return member;
    }
}
