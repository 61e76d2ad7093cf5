/*
 * Each step hands its data to a dialog in Start and returns at once. The dialog's close callback
 * sets IsEnd, which is how the step reports that it is over. A new step must pass such a callback
 * too, or it never ends.
 */
namespace Tessel.OutGame;

// The steps of the pop-up queue that only open one dialog, and end when it has closed.

public sealed class NewCharaOpener(PanelHomeStateTop owner, AddCharaInfo info)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => OutGameManager.I.Dialog.OpenNewCharaEntry(info, () => IsEnd = true);
}

public sealed class EventRankingResultPlayer(PanelHomeStateTop owner, RankingResult result)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => OutGameManager.I.Dialog.OpenEventRankingResult(result, () => IsEnd = true);
}

public sealed class GachaPointGetPlayer(PanelHomeStateTop owner, GachaPointGrantInfo info)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => UIManager.I.OpenGachaPointDialog(info, () => IsEnd = true);
}

public sealed class HomeTopDialogOpener(PanelHomeStateTop owner, DialogData[] dialogs)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    /// <summary>
    /// The dialogs go out in one call with one callback, so the step ends once for the whole array.
    /// </summary>
    public override void Start() => UIManager.I.OpenDialog(dialogs, () => IsEnd = true);
}

public sealed class SimpleNewsOpener(PanelHomeStateTop owner, Announcement[] announcements)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    public override void Start() => OutGameManager.I.Dialog.OpenSimpleNews(announcements, () => IsEnd = true);
}
