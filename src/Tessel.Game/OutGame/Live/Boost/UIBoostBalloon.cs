namespace Tessel.OutGame;

/// <summary>The balloon of a boost item at work: how much it multiplies, and the time it has left.</summary>
public sealed partial class UIBoostBalloon : Component
{
    [Authored] private Node edgeLeft;
    [Authored] private Node edgeRight;
    [Authored] private RichText valueText;
    [Authored] private RichText timeText;
    private TimeMonitor.TextMonitor? textMonitor;

    /// <param name="isSetEdgeLeftTop">Gives the balloon its pointer on the left; else on the right.</param>
    public static UIBoostBalloon Create(Node parent, bool isSetEdgeLeftTop)
    {
        var balloon = Templates.Of<UIBoostBalloon>().Instantiate(parent);
        balloon.Node.Active = true;
        balloon.SetEdge(isSetEdgeLeftTop);
        return balloon;
    }

    /// <summary>"1.5", "2", ".5": at most one decimal, without a trailing or a leading zero.</summary>
    public static string RatioText(int value) => string.Format(
        System.Globalization.CultureInfo.InvariantCulture, TextTemp.BoostItemRatio, value / 100f);

    public void SetEdge(bool isSetEdgeLeftTop) => (edgeLeft.Active, edgeRight.Active) = (isSetEdgeLeftTop, !isSetEdgeLeftTop);

    /// <param name="expire">Runs first when the boost ends; then the balloon reads that no time is left.</param>
    /// <param name="isOverrideValue">Says that a bonus runs instead of naming the multiplier.</param>
    public void Set(BoostItem boostItem, Action? expire, bool isOverrideValue)
    {
        valueText.SetText("");
        timeText.SetText("");
        GlobalDataManager.I.Data.Item.GetOrRequest(boostItem.ItemId, item =>
        {
            if (!this.IsAlive() || item is null)
            {
                return;
            }

            valueText.SetText(isOverrideValue ? TextTemp.BoostActive : RatioText(item.Value));
            if (boostItem.ExpireAt is not { } end)
            {
                return;
            }

            void Ended()
            {
                expire?.Invoke();
                timeText.SetText(TextTemp.BoostExpireText);
            }

            textMonitor = GlobalDataManager.I.Time.Monitor.CountDown(
                textMonitor, timeText, end, Ended, TextTemp.CommonRemainig, "");
        });
    }

    protected override void OnDestroyed() => textMonitor?.Release();
}
