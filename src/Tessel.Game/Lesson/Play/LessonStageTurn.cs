/*
 * Shows the turns left and slides the upcoming elements forward when the stage changes. Init must
 * run first, since it records the icons' resting places, and PlaySheepIn with isFirst then reveals
 * everything. Each later change starts in UpdateTurn, which shrinks the badge and moves the icons
 * up one place. AfterSheepOut waits for that and calls PlaySheepIn, and AfterSheepIn finally puts
 * the icons back at rest with new sprites. The routines find out that a step has ended through
 * sheepTween and m_isPlayingElementAnimation.
 */
using System.Globalization;
using Tessel.OutGame;
using Tessel.Tutorial;

namespace Tessel.LessonPlay;

/// <summary>
/// The turns left: a badge in the colour of the stage's element that carries the count, with the elements of the
/// stage and of the next two beside it. At a change of stage the badge goes and comes back with the next count.
/// </summary>
public sealed partial class LessonStageTurn : Component
{
    public const float ELEMENT_ANIMATION_TIME = 0.2f;
    private const float SheepSeconds = 0.3f;
    private const string TurnTextFormat = "<material={0}>{1}</material>";

    [Authored] private Image m_sheep;
    [Authored] private Image m_currentTurnElementImage;
    [Authored] private RichText m_turnText;
    [Authored] private FontMaterial[] m_turnTextElementMaterials = [];
    [Authored] private Image m_secondTurnElement;
    [Authored] private Image m_thirdTurnElement;
    private Vector3 m_currentTurnElementPos;
    private Vector3 m_secondTurnElementPos;
    private Vector3 m_secondTurnElementScale;
    private Vector3 m_thirdTurnElementPos;
    private Vector3 m_thirdTurnElementScale;
    private bool m_isInitElementInfo;
    /// <summary>
    /// True while the second icon moves up. It is cleared by that icon's scale tween, which lasts
    /// as long as the other three icon tweens and so speaks for them all.
    /// </summary>
    private bool m_isPlayingElementAnimation;
    private Tween? sheepTween;

    private static LessonDataManager Data => LessonDataManager.I;

    public void Init()
    {
        if (!m_isInitElementInfo)
        {
            // Measured on the first Init alone. A later Init may find the icons moved by
            // UpdateTurn, so it restores these values instead of reading them again.
            m_currentTurnElementPos = m_currentTurnElementImage.Node.LocalPosition;
            (m_secondTurnElementPos, m_secondTurnElementScale) =
                (m_secondTurnElement.Node.LocalPosition, m_secondTurnElement.Node.LocalScale);
            (m_thirdTurnElementPos, m_thirdTurnElementScale) =
                (m_thirdTurnElement.Node.LocalPosition, m_thirdTurnElement.Node.LocalScale);
            m_isInitElementInfo = true;
        }
        else
        {
            ResetNextElements();
        }

        Node.AddTutorialTarget("LessonStageTurn");
        m_currentTurnElementImage.Node.AddTutorialTarget("CurrentTurnElement");
        m_secondTurnElement.Node.AddTutorialTarget("SecondTurnElement");
        m_thirdTurnElement.Node.AddTutorialTarget("ThirdTurnElement");
        // Hides the images and the text but leaves their nodes active, until the first PlaySheepIn
        // turns them on.
        SetEnabled(false);
    }

    /// <summary>
    /// Brings the badge in with the given count. The stage is read from the store at this moment,
    /// so at a change of turn the store must have moved on by the time the old badge is gone.
    /// Without a current stage the colour, count and icon stay as they were.
    /// </summary>
    public void PlaySheepIn(int turn, bool isFirst)
    {
        if (isFirst)
        {
            SetEnabled(true);
        }

        if (Data.GetCurrentStage() is { } stage)
        {
            m_sheep.Color = LessonPalette.Of(stage.Element);
            var material = m_turnTextElementMaterials[ConvertToElmentIndex((int)stage.Element)];
            m_turnText.SetText(string.Format(CultureInfo.InvariantCulture, TurnTextFormat, material.Name, turn));
            m_currentTurnElementImage.Sprite = ElementInfo.GetIcon(stage.Element);
        }

        if (isFirst)
        {
            // The store's answer needs at least two entries, where null stands for no such stage
            // and hides the icon.
            var next = Data.GetNextStages();
            UpdateNextTurnElement(m_secondTurnElement, next[0]);
            UpdateNextTurnElement(m_thirdTurnElement, next[1]);
        }
        else
        {
            // The second icon has just slid onto this place and shows the element. The current
            // icon stays off until AfterSheepIn can swap the two in one step.
            m_currentTurnElementImage.Enabled = false;
        }

        // Starts from nothing in x and y, with z kept at 1, so that the tween grows the badge in
        // the plane of the screen.
        m_sheep.Node.LocalScale = new Vector3(0, 0, 1);
        sheepTween = m_sheep.Node.ScaleTo(Vector3.One, SheepSeconds).Eased(Easing.OutBack);
        StartRoutine(AfterSheepIn(isFirst));
    }

    /// <summary>A count of 0 means the last turn has ended, and nothing moves.</summary>
    public void UpdateTurn(int turn)
    {
        if (turn == 0)
        {
            return;
        }

        sheepTween = m_sheep.Node.ScaleTo(new Vector3(0, 0, 1), SheepSeconds).Eased(Easing.InBack);
        // Set before the routine starts, so that its first check already sees the icons as moving.
        m_isPlayingElementAnimation = true;
        m_secondTurnElement.Node.MoveLocalTo(m_currentTurnElementPos, ELEMENT_ANIMATION_TIME);
        m_secondTurnElement.Node.ScaleTo(Vector3.One, ELEMENT_ANIMATION_TIME)
            .WhenDone(() => m_isPlayingElementAnimation = false);
        m_thirdTurnElement.Node.MoveLocalTo(m_secondTurnElementPos, ELEMENT_ANIMATION_TIME);
        m_thirdTurnElement.Node.ScaleTo(m_secondTurnElementScale, ELEMENT_ANIMATION_TIME);
        StartRoutine(AfterSheepOut(turn));
    }

    /// <summary>
    /// Element numbers start at 1 and the material array at 0: number 1 gives index 0 and number 3
    /// gives index 2.
    /// </summary>
    public static int ConvertToElmentIndex(int type) => type - 1;

    public static void UpdateNextTurnElement(Image image, LessonStage? stage)
    {
        image.Node.Active = stage is not null;
        if (stage is not null)
        {
            image.Sprite = ElementInfo.GetIcon(stage.Element);
        }
    }

    private IEnumerator AfterSheepOut(int turn)
    {
        // Both must end: the badge takes 0.3 s and the icons 0.2 s, and PlaySheepIn replaces
        // sheepTween with a new one.
        yield return Wait.While(() => sheepTween is { IsAlive: true } || m_isPlayingElementAnimation);
        PlaySheepIn(turn, false);
    }

    private IEnumerator AfterSheepIn(bool isFirst)
    {
        yield return Wait.While(() => sheepTween is { IsAlive: true });
        if (isFirst)
        {
            yield break;
        }

        // Turning the current icon on and sending the second back to its own place happen without
        // a wait between them, so the element seems to stay where it is.
        m_currentTurnElementImage.Enabled = true;
        ResetNextElements();
        var next = Data.GetNextStages();
        UpdateNextTurnElement(m_secondTurnElement, next[0]);
        if (next[0] is null)
        {
            // With no next stage there can be no stage after it, so the third icon goes too and
            // next[1] is not read.
            m_thirdTurnElement.Node.Active = false;
            yield break;
        }

        UpdateNextTurnElement(m_thirdTurnElement, next[1]);
        if (next[1] is not null)
        {
            // ResetNextElements has set the resting scale; starting again from zero makes the
            // newly revealed stage pop in.
            m_thirdTurnElement.Node.LocalScale = Vector3.Zero;
            m_thirdTurnElement.Node.ScaleTo(m_thirdTurnElementScale, ELEMENT_ANIMATION_TIME);
        }
    }

    private void ResetNextElements()
    {
        (m_secondTurnElement.Node.LocalPosition, m_secondTurnElement.Node.LocalScale) =
            (m_secondTurnElementPos, m_secondTurnElementScale);
        (m_thirdTurnElement.Node.LocalPosition, m_thirdTurnElement.Node.LocalScale) =
            (m_thirdTurnElementPos, m_thirdTurnElementScale);
    }

    private void SetEnabled(bool enabled) =>
        (m_sheep.Enabled, m_currentTurnElementImage.Enabled, m_secondTurnElement.Enabled, m_thirdTurnElement.Enabled,
            m_turnText.Enabled) = (enabled, enabled, enabled, enabled, enabled);
}
