/*
 * Shows an arrow and makes it hop once. Show must come before PlayAnimation, as it records the
 * resting height that the hop starts from and returns to.
 */
namespace Tessel.UI;

/// <summary>The arrow beside a value that has gone up.</summary>
public sealed class ResultUpIcon : Component
{
    public const float ANIM_TIME = 0.15f;

    private float m_initLocalPosY;

    public void Show()
    {
        Node.Active = true;
        // Zero stands for a height not yet recorded.
        if (m_initLocalPosY == 0)
        {
            m_initLocalPosY = Node.LocalPosition.Y;
        }
    }

    /// <summary>
    /// After 0.2 seconds, an arrow resting at 40 rises to 50 while stretching to 1.2, then settles
    /// back, 0.15 seconds each way.
    /// </summary>
    public void PlayAnimation() => Tween.Chain().Wait(0.2f)
        .Then(Node.MoveLocalYTo(m_initLocalPosY + 10, ANIM_TIME)).With(Node.ScaleYTo(1.2f, ANIM_TIME))
        .Then(Node.MoveLocalYTo(m_initLocalPosY, ANIM_TIME)).With(Node.ScaleYTo(1, ANIM_TIME));

    public void Hide() => Node.Active = false;

    [Template("Prefab/Common/ResultUpIcon")]
    private static Node Layout(ResultUpIcon icon) => Ui.Image("ResultUpIcon", Skin.RewardUp).NoHits();
}
