/*
 * Shows the fever rate by resizing a mask over two bars, the normal one and the fever one.
 * UpdateFeverGauge reads the rate from the lesson data and animates the mask, together with the
 * fill effect if there is one. ShowFeverGaugeFx creates the effects and swaps in the fever bar;
 * the normal bar comes back with the first update outside a fever.
 */
using Tessel.Tutorial;

namespace Tessel.LessonPlay;

/// <summary>The fever gauge: it fills with the server's sleep value, and during a fever empties turn by turn.</summary>
public sealed partial class LessonFeverGauge : Component
{
    public const float ANIMATION_TIME = 0.5f;
    private static readonly Vector3 m_feverGaugeFxVec3 = new(1, 1, 1);

    [Authored] private Node m_feverGaugeMask;
    [Authored] private Node m_gauge;
    [Authored] private Node m_feverGauge;
    [Authored] private Node m_feverGaugeFx;
    [Authored] private Node m_feverFx;
    private Node? m_objFeverFx;
    private Node? m_objFeverGaugeFx;
    private Vector2 m_gaugeSizeDelta;

    private static LessonDataManager Data => LessonDataManager.I;

    public void InitGauge()
    {
        m_gauge.Active = true;
        m_feverGauge.Active = false;
        m_feverGaugeMask.SetWidth(0);
    }

    public void UpdateFeverGauge(bool isInit)
    {
        float rate;
        if (Data.IsFever())
        {
            // On the initial update the gauge moves without its sound.
            PlaySound(LessonTurnSounds.FeverTurn, isInit);
            rate = Data.GetFeverRateOnFever();
        }
        else
        {
            PlaySound(LessonTurnSounds.FeverGauge, isInit);
            rate = Data.GetFeverRate();
            m_gauge.Active = true;
            m_feverGauge.Active = false;
        }

        FeverGaugeAnimation(rate);
        // The effect exists only between ShowFeverGaugeFx and HideFeverGaugeFx. It shrinks in step
        // with the mask and is removed once it has reached zero, not before.
        m_objFeverGaugeFx?.ScaleTo(m_feverGaugeFxVec3 with { X = rate }, ANIMATION_TIME).WhenDone(() =>
        {
            if (rate == 0)
            {
                HideFeverGaugeFx();
            }
        });
    }

    /// <summary>
    /// A rate of 0.25 gives a mask 80 wide out of 320.
    /// </summary>
    public void FeverGaugeAnimation(float rate) =>
        m_feverGaugeMask.ResizeTo(new Vector2(m_gaugeSizeDelta.X * rate, m_gaugeSizeDelta.Y), ANIMATION_TIME);

    public void ShowFeverGaugeFx()
    {
        m_objFeverGaugeFx = m_feverGaugeFx.Instantiate(m_feverGaugeMask);
        m_objFeverGaugeFx.Active = true;
        m_objFeverGaugeFx.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE_FX);
        m_objFeverGaugeFx.LocalScale = m_feverGaugeFxVec3 with { X = Data.GetFeverRateOnFever() };
        m_objFeverFx = m_feverFx.Instantiate(Node);
        m_objFeverFx.Active = true;
        m_objFeverFx.SetLayerRecursively(Constant.LAYER_MASK_UI_SCENE);
        m_objFeverFx.MoveToFirstSibling();
        m_gauge.Active = false;
        m_feverGauge.Active = true;
    }

    public void HideFeverGaugeFx()
    {
        Utility.DestroySceneObject(m_objFeverGaugeFx);
        Utility.DestroySceneObject(m_objFeverFx);
        (m_objFeverGaugeFx, m_objFeverFx) = (null, null);
    }

    protected override void OnCreated()
    {
        // The full size has to be read before InitGauge sets the width to 0; otherwise each later
        // width would be a share of zero.
        m_gaugeSizeDelta = m_feverGaugeMask.SizeDelta;
        InitGauge();
        Node.AddTutorialTarget("LessonFeverGauge");
    }

    private static void PlaySound(uint id, bool isInit)
    {
        if (!isInit)
        {
            SoundManager.I.SE.PlayOnLoad(id);
        }
    }
}
