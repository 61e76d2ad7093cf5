namespace Tessel;

/// <summary>One bonus mission: its mark, what it asks, and the event points that it adds.</summary>
public sealed partial class EventBonusMissionScrollItem : Component
{
    [Authored] private Node controlRect;
    [Authored] private Node checkBoxObject;
    [Authored] private Image imageCheckBox;
    [Authored] private Node dotObject;
    [Authored] private RichText textMission;
    [Authored] private Node pointObject;
    [Authored] private RichText textPoint;

    /// <summary>The part of the row that slides in on the result.</summary>
    public Node ControlRect => controlRect;

    /// <summary>The points of a mission worth a percentage of the stage's base points, rounded down.</summary>
    public static int PointOf(int rewardPercent, int basePoint) => (int)MathF.Floor(rewardPercent / 100f * basePoint);

    public void Set(BonusMissionDisplayType displayType, int basePoint, BonusMission mission, float fontSize)
    {
        SetLeft(displayType, mission.IsClear, PointOf(mission.RewardPoint, basePoint));
        SetMission(mission.Description, fontSize);
    }

    /// <summary>The row of the stage's own points, which every clear brings.</summary>
    public void SetBasePoint(BonusMissionDisplayType displayType, int basePoint, string text, float fontSize)
    {
        SetLeft(displayType, false, basePoint);
        SetMission(text, fontSize);
    }

    public void SetLeft(BonusMissionDisplayType displayType, bool isEnable, int point)
    {
        checkBoxObject.Active = displayType == BonusMissionDisplayType.CheckBox;
        imageCheckBox.Enabled = isEnable;
        dotObject.Active = displayType == BonusMissionDisplayType.Dot;
        pointObject.Active = point > 0;
        textPoint.SetText(point);
    }

    public void SetContentPosition(float x) => controlRect.AnchoredPosition = controlRect.AnchoredPosition with { X = x };

    private void SetMission(string text, float fontSize)
    {
        textMission.FontSize = fontSize;
        textMission.SetText(text);
    }
}
