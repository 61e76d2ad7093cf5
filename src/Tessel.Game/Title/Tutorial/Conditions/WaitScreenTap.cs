/*
 * Listens on the block screen from OnEnter to OnExit, and holds once a tap has come, until the
 * next entry resets it.
 */
namespace Tessel.Tutorial;

/// <summary>Waits for a tap anywhere, which reaches nothing underneath.</summary>
public sealed class WaitScreenTap : NodeCondition
{
    private bool isTap;

    public override void OnEnter()
    {
        isTap = false;
        Panel.BlockScreen.AddTapAction(Hear);
    }

    public override bool Validate() => isTap;

    public override void OnExit() => Panel.BlockScreen.RemoveTapAction(Hear);

    private void Hear()
    {
        // More taps may come before OnExit, and only the first one sounds.
        if (!isTap)
        {
            SoundManager.I.SE.PlayOnLoad(SE_ID.INSPIRE);
        }

        isTap = true;
    }
}
