/*
 * Reads the quest lists and the daily-login calendar, each checked against this content.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zelvan.Server;

partial class Content
{
    public QuestBook Quests { get; private set; }

    /// <summary>The daily-login calendar: row i is day i + 1.</summary>
    public List<DailyPrize> DailyPrizes { get; private set; }

    /// <summary>
    /// Lets a constructor that calls this leave both properties without initialisers.
    /// </summary>
    [MemberNotNull(nameof(Quests), nameof(DailyPrizes))]
    void ReadQuests(ContentFiles files)
    {
        Quests = files.Section<QuestBook>("questsdata", book => book.Check(this));
        DailyPrizes = files.Section<DailyCalendar>("DailyLogin", calendar => calendar.Check(this)).Prizes;
    }
}
