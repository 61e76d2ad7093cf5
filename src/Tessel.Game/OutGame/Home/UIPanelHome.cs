namespace Tessel.OutGame;

/// <summary>The Home tab. It holds the player's missions, which several of its states show.</summary>
public sealed partial class UIPanelHome : UIPanelBase<UIPanelHome, HomeState>
{
    private readonly Dictionary<int, ServerDataModel<CommonMission, int>> missionDic = [];

    /// <summary>The missions by <see cref="CommonMissionCategory"/>.</summary>
    public Dictionary<int, ServerDataModel<CommonMission, int>> MissionDic => missionDic;

    public bool HasMissionCategory(CommonMissionCategory category) => missionDic.ContainsKey((int)category);

    /// <param name="normalMissionFilter">
    /// Of the normal missions, true gives those whose reward has not been taken and false the others.
    /// </param>
    public CommonMission[] GetActiveMissions(CommonMissionCategory category, bool normalMissionFilter) =>
    [
        .. Unexpired(missionDic.GetValueOrDefault((int)category)).Where(mission =>
            category != CommonMissionCategory.Normal
            || normalMissionFilter == (mission.Status != CommonMissionStatus.Received)),
    ];

    /// <summary>Merges missions into those already held.</summary>
    public void SaveMissionData(CommonMissionSet[]? missions)
    {
        ModelOf(CommonMissionCategory.Normal);
        foreach (var set in (missions ?? []).Where(set => set.Missions is { Length: > 0 }))
        {
            ModelOf(set.Category).Save(set.Missions);
        }
    }

    public int ReceivableMissionCount() =>
        missionDic.Values.SelectMany(Unexpired).Count(mission => mission.Status == CommonMissionStatus.NotReceive);

    public void UpdateMissionBadgeCount() => GlobalDataManager.I.Data.SetMissionBadge(ReceivableMissionCount());

    private static IEnumerable<CommonMission> Unexpired(ServerDataModel<CommonMission, int>? model) =>
        (model?.GetAll() ?? []).Where(mission => !GlobalDataManager.I.Time.IsExpire(mission.EndAt));

    private ServerDataModel<CommonMission, int> ModelOf(CommonMissionCategory category)
    {
        missionDic.TryAdd((int)category, new());
        return missionDic[(int)category];
    }
}
