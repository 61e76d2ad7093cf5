/*
 * Fills and plays the last page of a win. OpenImpl writes the points, shows or hides the event
 * rows and the mark for raised rewards, starts the entrance, rebuilds the drop buttons, and then
 * waits for a tap. Everything comes from the answer except the total of points held, which is read
 * from the global user data. A tap on a drop opens its details through OpenItemDetail.
 */
using Tessel.OutGame;

namespace Tessel.SessionPlay;

/// <summary>The page every win ends on: the points gained and held, the event's points, and the drops.</summary>
public sealed class UISessionResultWinCommon : Component
{
    [Authored] internal Node winLogoObject;
    [Authored] internal Node infoRoot;
    [Authored] internal Node winEventPointObject;
    [Authored] internal Node getItemObject;
    [Authored] internal Label expPointText;
    [Authored] internal Label totalExpPointText;
    [Authored] internal Node transGrid;
    [Authored] internal Label eventPointText;
    [Authored] internal Label totalEventPointText;
    [Authored] internal Node eventBonusPointObject;
    [Authored] internal Label eventBonusPointText;
    [Authored] internal Node boostBalloonRoot;
    [Authored] internal ResultUpIcon m_resultUpIcon;
    /// <summary>
    /// Made at the first tap on a drop and reused for later ones.
    /// </summary>
    private UIItemDetailDialog? uiItemDetailDialog;

    public IEnumerator OpenImpl(SessionEndResponse response, TapReciever tapReceiver)
    {
        Node.Active = true;
        expPointText.Text = string.Format(TextTemp.SessionResultGetExpPoint, response.GetExpPoint);
        totalExpPointText.Text = string.Format(TextTemp.CommonEventPoint, GlobalDataManager.I.Data.User.ExpPoint);
        var eventResult = response.EventResult;
        winEventPointObject.Active = eventResult is not null;
        eventBonusPointObject.Active = eventResult is { BonusPoint: > 0 };
        if (eventResult is not null)
        {
            // The battle's points include the bonus: 200 base and 100 bonus show as 300, while the
            // bonus row itself shows only the ratio.
            eventPointText.Text = string.Format(
                TextTemp.SessionResultGetExpPoint, eventResult.BasePoint + eventResult.BonusPoint);
            totalEventPointText.Text = string.Format(TextTemp.CommonEventPoint, eventResult.TotalPoint);
            // A percentage of 150 becomes 1.5; dividing by a float keeps the fraction.
            eventBonusPointText.Text =
                string.Format(TextTemp.SessionResultGetEventPointRatio, eventResult.BonusPercentage / 100f);
            SetBoostBalloon(eventResult);
        }

        if (response.BonusNoctaPointRate < 1)
        {
            m_resultUpIcon.Hide();
        }
        else
        {
            m_resultUpIcon.Show();
        }

        // This hides the sheet for its first second, so the drops below are rebuilt out of sight.
        PlayEntrance();
        // The loop runs over a copy, because destroying a child can change the list it came from.
        foreach (var child in transGrid.Children.ToArray())
        {
            child.Destroy();
        }

        // An answer without the list counts as no drops, which hides the whole section.
        var drops = response.DropRewards ?? [];
        getItemObject.Active = drops.Length > 0;
        foreach (var drop in drops.Where(drop => drop.Amount > 0))
        {
            CommonItemButton.CreateCommonItemButton(transGrid).Set(drop, OpenItemDetail, 100);
        }

        // The sheet starts after 1 s and slides for 0.3 s, so it is in place before the mark moves
        // and taps are accepted.
        yield return Wait.Seconds(2);
        if (response.BonusNoctaPointRate > 0)
        {
            m_resultUpIcon.PlayAnimation();
        }

        yield return UISessionResult.WaitTap(tapReceiver);
    }

    /// <summary>The logo swells and the sheet slides in beneath it.</summary>
    internal void PlayEntrance()
    {
        winLogoObject.LocalScale = Vector3.Zero;
        winLogoObject.ScaleTo(1, 0.3f).Eased(Easing.OutBack).Delayed(0.5f).OwnedBy(this);
        UISessionResult.SlideIn(
            this, infoRoot, new Vector2(1104, UISessionResult.InfoY), UISessionResult.InfoX, 0.3f, Easing.OutCubic, 1);
    }

    /// <summary>
    /// Only the first boost item gets a balloon; with a null or empty list none is created.
    /// </summary>
    public void SetBoostBalloon(EventSessionResult eventResult)
    {
        if (eventResult.UserBoostItems is [var boost, ..])
        {
            UIBoostBalloon.Create(boostBalloonRoot, isSetEdgeLeftTop: false).Set(boost, null, isOverrideValue: true);
        }
    }

    public void OpenItemDetail(CommonItem item)
    {
        // The dialog hangs from the canvas root rather than from this page, so it is not bound to
        // the page's place or size.
        uiItemDetailDialog ??= Templates.Of<UIItemDetailDialog>().Instantiate(UIManager.I.UICanvasRoot);
        uiItemDetailDialog.Open(item);
    }
}
