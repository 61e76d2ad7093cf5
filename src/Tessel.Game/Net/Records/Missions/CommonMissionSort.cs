namespace Tessel.Net;

/// <summary>The order in which missions are listed.</summary>
public static class CommonMissionSort
{
    public static void SortStatus(CommonMission[] list) => Array.Sort(list, (a, b) => Rank(a).CompareTo(Rank(b)));

    private static (int, int, int) Rank(CommonMission mission) =>
        (mission.GetStatusSortId(), mission.OrderNo, mission.Id);
}
