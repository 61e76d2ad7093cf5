/*
 * Passes the announcements to their dialog, whose close callback sets IsEnd and ends the step.
 */
namespace Tessel.OutGame;

/// <summary>Shows the announcements.</summary>
public sealed class SimpleNewsOpener(PanelHomeStateTop owner, Announcement[] announcements)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => OutGameManager.I.Dialog.OpenSimpleNews(announcements, () => IsEnd = true);
}
