namespace Tessel.SessionPlay;

/// <summary>The rows of an event's bonus missions on the result, one for each mission, cleared ones marked.</summary>
public static class UISessionBonusMissionRow
{
    public static void Fill(Node list, BonusMission[] missions)
    {
        var rows = list.Children;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.Active = i < missions.Length;
            if (i >= missions.Length)
            {
                continue;
            }

            var mission = missions[i];
            row.Find("Text")?.Get<Label>()?.Text = mission.Description;
            row.Find("Mark")?.Active = mission.IsClear;
        }
    }
}
