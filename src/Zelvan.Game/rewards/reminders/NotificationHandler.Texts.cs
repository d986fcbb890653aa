/*
 * Holds the Persian wording of the reminders, which the scheduling methods pass to the board as
 * title and text.
 */
namespace Zelvan.Game;

partial class NotificationHandler
{
    const string LeagueEndTitle = "لیگ تموم شد!";
    const string LeagueEndText = "بزن بریم برای دیدن رتبه و دریافت جایزه‌ات! 🚀💰";
    const string JoinTitle = "یادت رفت به لیگ بپیوندی!";
    const string JoinText = "برگرد، عضو شو و تیمت رو قهرمان کن! 🏅🔥";
    /// <summary>
    /// The same wording goes out for days 2, 4, 6 and 10, so it names no exact number of days.
    /// </summary>
    const string JoinLongTitle = "چند روز گذشته و هنوز منتظریم!";
    const string JoinLongText = "بیا عضو لیگ شو و تیمت رو به قهرمانی برسون. تو شایسته قهرمانی هستی! 🏆🔥";
    const string EnergyTitle = "انرژی فوله";
    const string EnergyText = "یک بازی دوستانمون نشه ! 🔋🔥";
    /// <summary>
    /// SetEndTask puts the player's name between prefix and suffix, so their inner spaces must
    /// stay.
    /// </summary>
    const string TaskTitlePrefix = "تراپی ";
    const string TaskTitleSuffix = " به پایان رسید!";
    const string TaskText = "آماده است تا با روحیه‌ای عالی به زمین برگرده. 💪⚽";
    const string ReturnText1 = "🌟🏆تیم به حضورت نیاز داره. همین الان به بازی برگرد و جوایز اختصاصی بگیر";
    const string ReturnText2 = "🏆🌟بسته جوایز باز شد. بازی کن و جایزه بگیر";
    const string ReturnText3 =
        "🌟⚽منتظر چی هستی؟فوتبال به یک بازیکن حرفه‌ای مثل تو نیاز داره.همین حالا وارد بازی شو و جوایز ویژه ببر!";
    const string ReturnText4 =
        "🏆🌟زمین فوتبال بدون تو خالیه. برگرد و نشان بده که هنوز بهترینی! جوایز و مسابقات جدید منتظرتن";
}
