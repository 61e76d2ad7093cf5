/*
 * Wires up the battle's interface and switches its canvases. OnCreated wraps the canvas nodes and
 * turns them off, and Prepare must then run as a routine to hand the session parameters and the
 * SessionManager to the parts. From there other code reaches the parts through the properties
 * here. During play OnFrame turns the back key into OpenPause, and OpenResult starts the result's
 * own routine once a response is there.
 */
using Tessel.Tutorial;

namespace Tessel.SessionPlay;

/// <summary>
/// Everything over the stage during a battle, on four canvases: the header, the gauges and the footer; the finish
/// effects; the cut-in, the effect flights and the result; and a cover for the opening and the finish.
/// </summary>
public sealed partial class SessionUIManager : Component
{
    [Authored] internal Node lowCanvas;
    [Authored] internal Node middleCanvas;
    [Authored] internal Node highCanvas;
    [Authored] internal Node overlayCanvas;
    [Authored] internal UISessionPause pause;
    [Authored] internal UISessionEnergyGauge rightEnergyPointGauge;
    [Authored] internal UISessionEnergyGauge leftEnergyPointGauge;
    [Authored] internal UISessionHeader uiSessionHeader;
    [Authored] internal UIsessionFooter uisessionFooter;
    [Authored] internal UISessionMainSkill mainSkill;
    [Authored] internal UISessionSkillEffect skillEffect;
    [Authored] internal UISessionHeartEffect uiSessionHeartEffect;
    [Authored] internal UISessionResult result;

    /// <summary>
    /// Indexed by SessionUIPriority, so the order filled in by OnCreated must match the enum's
    /// values; it is empty until then, and a lookup throws.
    /// </summary>
    private SessionUI[] canvases = [];

    public UISessionHeader Header => uiSessionHeader;

    public UIsessionFooter Footer => uisessionFooter;

    public UISessionMainSkill MainSkill => mainSkill;

    public UISessionSkillEffect SkillEffect => skillEffect;

    public UISessionHeartEffect HeartEffect => uiSessionHeartEffect;

    public SessionUI GetUI(SessionUIPriority ui) => canvases[(int)ui];

    public void SetCanvasEnebale(SessionUIPriority ui, bool enable) => canvases[(int)ui].SetEnable(enable);

    /// <summary>
    /// Leaves the overlay as it is, so the cover can stay up while the other three are switched;
    /// OnCreated turns it off separately.
    /// </summary>
    public void SetAllCanvasEnebale(bool enable)
    {
        SetCanvasEnebale(SessionUIPriority.Low, enable);
        SetCanvasEnebale(SessionUIPriority.Middle, enable);
        SetCanvasEnebale(SessionUIPriority.High, enable);
    }

    public UISessionEnergyGauge GetHPGauge(bool isPlayer) => isPlayer ? leftEnergyPointGauge : rightEnergyPointGauge;

    public IEnumerator Prepare(SessionScene.InitParam param)
    {
        yield return null;
        var manager = SessionManager.I;
        // Both gauges share one heart effect; a gauge left without it would count a hit's gain at
        // once.
        leftEnergyPointGauge.HeartEffect = uiSessionHeartEffect;
        rightEnergyPointGauge.HeartEffect = uiSessionHeartEffect;
        uiSessionHeader.InitSkillEffect(param, manager);
        uisessionFooter.InitSkillEffect(param, manager);
        mainSkill.InitSkillEffect(param, manager);
        skillEffect.InitSkillEffect(param, manager);
        uiSessionHeartEffect.InitSkillEffect(param, manager);
    }

    public void OpenPause()
    {
        var manager = SessionManager.I;
        // Leaving InProgress first also keeps OnFrame from opening a second pause on the next back
        // press.
        manager.ChangeState(SessionState.Pause);
        manager.StopCharactor();
        pause.Open(() =>
        {
            // A session that began finishing meanwhile must not be put back into InProgress, so
            // closing the pause then changes nothing.
            if (!manager.IsFinishing())
            {
                manager.ChangeState(SessionState.InProgress);
                manager.ResumeCharactor();
            }
        });
    }

    public void OpenResult(SessionEndResponse response)
    {
        Footer.SetSupportEnable(false);
        // The result is initialised here and not in Prepare, and gets null for the parameters, so
        // its set-up cannot rely on them.
        result.InitSkillEffect(null, SessionManager.I);
        result.Node.Active = true;
        result.StartRoutine(result.OpenImpl(response));
    }

    protected override void OnCreated()
    {
        // A canvas without a child named "Root" serves as its own root.
        canvases = [.. new[] { lowCanvas, middleCanvas, highCanvas, overlayCanvas }.Select(canvas =>
            new SessionUI(canvas, canvas.Find("Root") ?? canvas))];
        foreach (var ui in canvases)
        {
            ui.Init();
        }

        SetAllCanvasEnebale(false);
        SetCanvasEnebale(SessionUIPriority.Overlay, false);
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed && SessionManager.IsValid() && SessionManager.I.IsState(SessionState.InProgress)
            && TutorialManager.IsFinishTutorial(TutorialStep.Session) && !UIManager.I.IsOpenCustomDialog())
        {
            OpenPause();
        }
    }
}
