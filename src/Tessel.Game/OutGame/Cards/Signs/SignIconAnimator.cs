/*
 * Shows the two lights on an autographed card's icon. OnCreated gives each image its material from
 * the profile, OnFrame moves the profile's clock, and OnStateChange shows the image whose
 * flip-book is playing. The images, the materials and the profile's pairs are matched by position
 * alone, frame light first.
 */
using Tessel.OutGame;

namespace Tessel;

/// <summary>
/// The light that runs round an autographed card's icon, and the twinkle on its mark; both wait while the icon lies
/// beneath a dialog's dim.
/// </summary>
public sealed class SignIconAnimator : Component
{
    [Authored] private SignIconAnimation profile;
    [Authored] private List<Image> spriteAnimImages = [];

    protected override void OnCreated()
    {
        profile.AddChangeCallback(OnStateChange);
        // Zip stops at the shorter list. The images start switched off and wait for a change of
        // phase to show them.
        foreach (var (image, material) in spriteAnimImages.Zip(profile.GetMaterials()))
        {
            (image.Material, image.Enabled) = (material, false);
        }
    }

    protected override void OnFrame()
    {
        // Asks about the parent where there is one, otherwise about the node itself. A covered
        // icon only stops moving the clock; another that shares the profile may still do so.
        if (!Backdrop.Covers(Node.Parent ?? Node))
        {
            profile.UpdateProcess();
        }
    }

    protected override void OnDestroyed() => profile.RemoveChangeCallback(OnStateChange);

    [Template]
    private static Node Layout(SignIconAnimator sign)
    {
        sign.profile = new SignIconAnimation
        {
            m_AnimLength = [0.8f, 0.7f],
            m_PauseLength = [0.2f, 1.6f],
            m_Materials = [new Material(), new Material()],
            m_FrameSpriteList = Skin.SignFlipBook("frame"),
            m_IconSpriteList = Skin.SignFlipBook("mark"),
        };
        // The order of the children matters: each adds itself to spriteAnimImages, so the frame
        // light becomes entry 0 and the mark light entry 1.
        return Ui.Group("SignEffect").Children(
            Ui.Mark("FrameLight").Fill().Into(sign.spriteAnimImages),
            Ui.Mark("MarkLight").Share(new Vector2(CardIcon.DefaultSize), 103, 74, 56, 56).Into(sign.spriteAnimImages))
            .NoHits();
    }

    private void OnStateChange(SignIconAnimation.State state)
    {
        // Both are off during either pause.
        spriteAnimImages[0].Enabled = state == SignIconAnimation.State.PlayFrameAnim;
        spriteAnimImages[1].Enabled = state == SignIconAnimation.State.PlaySignIconAnim;
    }
}
