/*
 * Fills one reusable body with the badge of a tapped list cell and opens it in the shared custom
 * dialog. Init has to run once before Open, because it creates the icon that Open uses. Each Open
 * sets every varying part again, since the body still holds what the last badge left.
 */
namespace Tessel.OutGame;

/// <summary>One badge at full size, what it is given for and, while it is still being earned, how far along it is.</summary>
public sealed partial class PanelMenuStateWappenDetailDialog : Component
{
    public const float Progress_On_Bg_Height = 300;
    public const float Progress_Off_Bg_Height = 280;
    public const float Progress_On_Text_PosY = 90;
    public const float Progress_Off_Text_PosY = 45;

    private const float DialogWidth = 940;

    [Authored] private Node background;
    [Authored] private Node wappenIconRoot;
    [Authored] private Node textTrans;
    [Authored] private RichText detailBody;
    [Authored] private Node UnacquiredImg;
    [Authored] private Node bodyRect;
    [Authored] private Node progressObj;
    [Authored] private SlicedImageFill slicedImage;
    [Authored] private RichText progressText;
    private WappenIcon? wappenIcon;

    /// <summary>Only a badge of achievements that has a goal and is not yet earned shows its progress.</summary>
    public static bool HasProgress(Wappen wappen) =>
        wappen.Category == WappenCategory.Normal && wappen.Goal != 0 && !wappen.isAcquired();

    public void Init()
    {
        wappenIcon ??= WappenIcon.Create(wappenIconRoot, 200);
        bodyRect.Active = false;
    }

    public void Open(WappenScrollViewItem item)
    {
        // A cell that has not been filled yet holds no badge, so nothing opens.
        if (item.Wappen is not { } wappen)
        {
            return;
        }

        var isAcquired = wappen.isAcquired();
        wappenIcon!.Node.Active = isAcquired;
        if (isAcquired)
        {
            wappenIcon.LoadIcon(wappen.Id);
        }

        UnacquiredImg.Active = !isAcquired;
        detailBody.SetText(wappen.Description);
        var hasProgress = HasProgress(wappen);
        progressObj.Active = hasProgress;
        // Without the gauge the background shrinks from 300 to 280 and the text drops from 90 to
        // 45.
        background.SetHeight(hasProgress ? Progress_On_Bg_Height : Progress_Off_Bg_Height);
        textTrans.SetAnchoredPositionY(hasProgress ? Progress_On_Text_PosY : Progress_Off_Text_PosY);
        if (hasProgress)
        {
            progressText.SetText(string.Format(TextTemp.CommonGauge, wappen.Progress, wappen.Goal));
            // HasProgress has ruled out a goal of 0, so the division is sound. The cast keeps the
            // fraction: 3 of 4 gives 0.75, while 5 of 4 gives 1.25 and is clamped to 1.
            slicedImage.FillAmount = Math.Clamp((float)wappen.Progress / wappen.Goal, 0, 1);
        }

        var dialog = new CustomDialogStruct(TextTemp.MenuWappenDetailHeader, "", bodyRect).SetWidth(DialogWidth)
            .SetButtonNormal(TextTemp.CommonClose);
        // The second button appears only for a badge whose action is neither null nor empty.
        if (wappen.ActionButton is { Action: { Length: > 0 } action } button)
        {
            dialog = dialog.SetButtonPositive(button.Text, () => UrlUtil.DoAction(action));
        }

        UIManager.I.OpenCustomDialog(dialog);
    }
}
