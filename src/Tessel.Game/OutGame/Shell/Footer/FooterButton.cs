/*
 * Handles the tap on a footer tab: it is accepted only while the panel manager allows a change and
 * the base class agrees, and then the lit icon hops. The layout supplies the icon and the hop's
 * values, and FooterManager uses BalloonImage to show the server's pictures.
 */
namespace Tessel.OutGame;

/// <summary>One tab of the footer, whose icon hops when it is tapped.</summary>
public sealed partial class FooterButton : TabItem
{
    [Authored] private Node? icon;
    [Authored] private IconAnimationParam iconPosition;
    [Authored] private IconAnimationParam iconScale;
    [Authored] private float animationTime = 0.15f;
    [Authored] private LoadingImage balloonImage;

    public LoadingImage BalloonImage => balloonImage;

    public override bool OnClick(bool isIgnoreAction)
    {
        // The order matters: while panels cannot change, base.OnClick is not called at all, so the
        // tab does not react.
        if (!OutGameManager.I.Panel.CanChange() || !base.OnClick(isIgnoreAction))
        {
            return false;
        }

        if (icon is not null)
        {
            // Puts the icon back at the start, so that a hop begins from the same place even if an
            // earlier one was cut short.
            icon.Scale(iconScale.inactive).SetAnchoredPosition(0, iconPosition.inactive);
            // Each With runs beside the Then before it. With the layout's values, height goes 12,
            // 32, 18 and scale 1, 1.25, 1.05, in two steps of 0.15 seconds.
            Tween.Chain()
                .Then(icon.ScaleTo(iconScale.inactiveToActive, animationTime))
                .With(icon.MoveAnchoredYTo(iconPosition.inactiveToActive, animationTime))
                .Then(icon.ScaleTo(iconScale.active, animationTime))
                .With(icon.MoveAnchoredYTo(iconPosition.active, animationTime));
        }

        return true;
    }

    protected override void OnCreateBadge(CommonBadge badge) => badge.Node.OnShell(ShellOrder.FooterBadge);

    /// <summary>A value at the start, the peak and the end of the icon's hop.</summary>
    public struct IconAnimationParam(float inactive, float inactiveToActive, float active)
    {
        public float inactive = inactive;
        public float inactiveToActive = inactiveToActive;
        public float active = active;
    }
}
