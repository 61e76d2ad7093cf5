/*
 * Plays the day's fortunes as one item of Home's sequence. OpenProcess covers the screen once,
 * runs each record's dialog to its close callback before the next, then uncovers and sets IsEnd.
 * With no records it only covers and uncovers.
 */
namespace Tessel.OutGame;

/// <summary>Shows the day's fortunes one after another, behind one cover.</summary>
public sealed class FortuneLoginBonusPlayer(PanelHomeStateTop owner, Fortune[] data)
    : SequenceItemBase<PanelHomeStateTop>(owner)
{
    private readonly Fortune[] data = data;

    public override void Start() => m_Owner.StartRoutine(OpenProcess());

    private static IEnumerator PlayProcess(Fortune record)
    {
        var isOpen = true;
        OutGameManager.I.Dialog.OpenFortuneLoginBonus(record, () => isOpen = false);
        yield return Wait.While(() => isOpen);
    }

    private IEnumerator OpenProcess()
    {
        yield return OutGameManager.CoverScreen(m_Owner.GreetingCover);
        foreach (var record in data)
        {
            yield return PlayProcess(record);
        }

        yield return OutGameManager.UncoverScreen(m_Owner.GreetingCover);
        IsEnd = true;
    }
}
