/*
 * Builds the autograph with its clock; the sweep lies under the autograph's mask and is cut to its
 * shape, while the glitter is a sibling outside it.
 */
using Tessel.OutGame;

namespace Tessel;

partial class SignAnimator
{
    [Template]
    private static Node Layout(SignAnimator sign)
    {
        // With the two default lengths of 1, the cycle lasts 3.4 seconds.
        sign.profile = new SignAnimation { m_PauseLength = 1.4f, m_SpriteList = Skin.SignFlipBook("glitter") };
        var sweep = new TweenUIMove { Enabled = false, ease = Easing.Linear };
        return Ui.Group("Sign").Children(
            Ui.Picture("Autograph").Mask(showImage: true).Into(out sign.signRect).Into(out sign.signImage).Children(
                Ui.Mark("Sweep", Skin.Glow).Size(420, 220).With(sweep).Into(out sign.sequenceAnim)
                    .Into(out sign.sequenceImage)),
            Ui.Mark("Glitter").Into(out sign.spriteAnimRect).Into(out sign.spriteAnimImage)).NoHits();
    }
}
