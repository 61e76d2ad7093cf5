namespace Tessel.OutGame;

/// <summary>
/// One way to draw from a gacha: its picture, a balloon that promises a rarity, and a badge for a stamp draw. A button
/// whose presses have reached their limit stays, but cannot be pressed.
/// </summary>
public sealed partial class GachaLotButton : Component
{
    [Authored] private ButtonExtension button;
    [Authored] private LoadingImage balloonImage;
    [Authored] private LoadingImage buttomImage;
    [Authored] private LoadingImage badgeImage;
    [Authored] private Node balloon;
    private Vector2 balloonPosition;
    private bool isAnimating;

    public static bool IsPressable(GachaButton button) =>
        button.LimitCount < 1 || button.TotalLotCount < button.LimitCount;

    public void Set(GachaButton gachaButton, Action<GachaButton> onClickGachaButton)
    {
        button.SetClickAction(() => onClickGachaButton(gachaButton), true);
        button.SetTutorialTargetTag($"GachaButton{gachaButton.Id}");
        button.Node.Name = $"GachaButton{gachaButton.Id}";
        button.SetInteractable(false);
        buttomImage.Load(
            ResourcePath.GetGachaLotButtonPath(gachaButton.ButtonImg),
            () => button.IfAlive()?.SetInteractable(IsPressable(gachaButton)),
            isNativeSize: false);
        if (!gachaButton.HasFixRarityImg())
        {
            balloon.Active = false;
            StopAnimation();
        }
        else
        {
            balloon.Active = true;
            balloonImage.Load(
                ResourcePath.GetGachaButtonBalloonImagePath(gachaButton.FixRarityImg), null,
                () => balloon.IfAlive()?.Active = false);
            if ((gachaButton.ActionFlg & (int)ActionFlg.Shake) != 0)
            {
                PlayAnimation();
            }
            else
            {
                StopAnimation();
            }
        }

        badgeImage.Node.Active = gachaButton.HasStampImg();
        if (gachaButton.HasStampImg())
        {
            badgeImage.Load(
                ResourcePath.GetGachaButtonBadgeImagePath(gachaButton.StampImg), null,
                () => badgeImage.IfAlive()?.Node.Active = false);
        }
    }

    public void PlayAnimation()
    {
        if (!isAnimating)
        {
            isAnimating = true;
            balloon.MoveAnchoredYTo(balloonPosition.Y + 8, 0.5f).Eased(Easing.InOutSine)
                .Looped(-1, LoopMode.BackAndForth).Tagged(this);
        }
    }

    /// <summary>Puts the balloon back where it was laid out, for a pooled button that shows a still one.</summary>
    public void StopAnimation()
    {
        if (isAnimating)
        {
            Tween.KillAll(this);
            isAnimating = false;
            balloon.AnchoredPosition = balloonPosition;
        }
    }

    protected override void OnCreated() => balloonPosition = balloon.AnchoredPosition;
}
