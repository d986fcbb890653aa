/*
 * Hangs the clan settings on the content object.
 */
namespace Zelvan.Server;

partial class Content
{
    /// <summary>
    /// Only a constructor can assign this reference.
    /// </summary>
    public ClanSettings Clans { get; }
}
