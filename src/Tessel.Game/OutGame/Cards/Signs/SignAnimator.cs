/*
 * Loads a card's autograph, places it, and shows the phases of its animation. SetSign hides the
 * former effect and starts the load; when the image arrives, ShowSign scales the sweep, and
 * isShowEffect lets OnFrame move the clock. The profile reports each change of phase to
 * OnStateChange, which switches the sweep and the glitter on or off. Only the awakened picture
 * gets the effect.
 */
using Tessel.OutGame;

namespace Tessel;

/// <summary>The autograph on a standing card, which glitters on the awakened picture.</summary>
public sealed partial class SignAnimator : Component
{
    public const float SignRotate = 7.5f;
    /// <summary>
    /// The card height at which the sweep's start and end points apply unscaled.
    /// </summary>
    public const float Default_Card_Height = 512;

    private static readonly Vector3 defaultLightStartPos = new(0, 350, 0);
    private static readonly Vector3 defaultLightEndPos = new(0, -350, 0);

    [Authored] private SignAnimation profile;
    [Authored] private Node signRect;
    [Authored] private LoadingImage signImage;
    [Authored] private TweenUIMove sequenceAnim;
    [Authored] private Image sequenceImage;
    [Authored] private Node spriteAnimRect;
    [Authored] private Image spriteAnimImage;
    private bool hasSignCard;
    private bool isShowEffect;
    private int cardsShown;

    public void SetSign(Card card, float cardHeight, CardImageType imageType)
    {
        // The number marks the newest call. It is raised before the early return too, so a load
        // still under way for the former card is ignored when it reports.
        var request = ++cardsShown;
        (isShowEffect, signImage.Enabled, hasSignCard) = (false, false, card.HasSign());
        // Called directly, since OnStateChange does nothing while isShowEffect is false; it
        // switches off whatever the former card left showing.
        ShowPhase(SignAnimation.State.Pause);
        if (card.SignPos is not { } places || (int)imageType >= places.Length)
        {
            signImage.Unload();
            return;
        }

        SetSignPos(places[(int)imageType]);
        signImage.Load(ResourcePath.GetSignImagePath(card.CharaId, (int)imageType), () =>
        {
            // The image also reports loads that were overtaken.
            if (request == cardsShown)
            {
                isShowEffect = imageType == CardImageType.Awaken;
                ShowSign(true, cardHeight);
            }
        });
    }

    public void ShowSign(bool isShow, float cardHeight)
    {
        // Without an autograph the node's active state is left as it was, even when asked to hide.
        if (!hasSignCard)
        {
            return;
        }

        // A card 256 high gives a scale of 0.5, so the light runs from 175 to -175.
        var scale = cardHeight / Default_Card_Height;
        Node.Active = isShow;
        sequenceAnim.Node.SetLocalScale(scale);
        sequenceAnim.SetPosition(defaultLightStartPos * scale, defaultLightEndPos * scale);
    }

    /// <param name="signPos">1 to 4: upper left, upper right, lower left, lower right. 0 leaves it where it is.</param>
    public void SetSignPos(int signPos)
    {
        if (signPos == 0)
        {
            return;
        }

        // Odd places are on the left and the others on the right, tilted the opposite way. Place 3
        // spans -0.11 to 0.39 across and -0.38 to 1.08 upwards; bounds outside 0 to 1 reach past
        // the parent's edges.
        var (left, right, tilt) = signPos is 1 or 3 ? (-0.11f, 0.39f, SignRotate) : (0.61f, 1.11f, -SignRotate);
        var (bottom, top) = signPos is 1 or 2 ? (-0.08f, 1.36f) : (-0.38f, 1.08f);
        signRect.Between(left, bottom, right, top).Rotate(tilt);
        // The glitter is 0.1 wider on either side and is not tilted.
        spriteAnimRect.Between(left - 0.1f, bottom, right + 0.1f, top);
    }

    protected override void OnCreated()
    {
        // Must be matched by the removal in OnDestroyed, or the profile would go on calling a
        // destroyed component.
        profile.AddChangeCallback(OnStateChange);
        spriteAnimImage.Material = profile.GetMaterial();
    }

    protected override void OnFrame()
    {
        if (isShowEffect)
        {
            profile.UpdateProcess();
        }
    }

    protected override void OnDestroyed() => profile.RemoveChangeCallback(OnStateChange);

    private void OnStateChange(SignAnimation.State state)
    {
        // A profile shown by several is moved on by any of them, so changes can arrive while this
        // one has no effect to show.
        if (isShowEffect)
        {
            ShowPhase(state);
        }
    }

    private void ShowPhase(SignAnimation.State state)
    {
        spriteAnimImage.Enabled = state == SignAnimation.State.PlaySpriteAnim;
        sequenceImage.Enabled = sequenceAnim.Enabled = state == SignAnimation.State.PlaySequenceAnim;
    }
}
