namespace Tessel.Net;

/// <summary>Missions that belong together, with a reward for completing them all.</summary>
public sealed class CommonMissionSet : IServerData<int>, IServerDataOverwriting<CommonMissionSet, int>
{
    [NonSerialized] private ServerDataModel<CommonMission, int>? mission;

    public int Id;
    public CommonMissionCategory Category;
    public string Name;

    /// <summary>As received; emptied into <see cref="Mission"/> when the set is stored.</summary>
    public CommonMission[]? Missions;

    public CommonItem[] CompleteRewards;
    public CommonMissionStatus Status;
    public int[] CharaIds;

    /// <summary>What the set's characters say.</summary>
    public string Serif;

    public string FontColor;

    public ServerDataModel<CommonMission, int> Mission => mission ??= new();

    public int GetKey() => Id;

    public void Overwriting(CommonMissionSet missionSet)
    {
        Status = missionSet.Status;
        Mission.Save(missionSet.Missions);
        Missions = null;
    }

    public void RemoveKey(int key) => mission?.Remove(key);

    /// <summary>Labels the missions as received, so it must run before the set is stored.</summary>
    public void SetNameAndColorToMission()
    {
        foreach (var received in Missions ?? [])
        {
            received.EventName = string.IsNullOrEmpty(Name) ? TextTemp.HomeMissionEvent : Name;
            received.EventColor = string.IsNullOrEmpty(FontColor) ? TextTemp.CommonColorPink : FontColor;
        }
    }
}
