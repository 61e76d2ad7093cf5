/*
 * Finds the assets, voices, sound effects and music that a stretch of m_List declares, each
 * without duplicates. The queries by tap count turn a position into a range through Around, from
 * the talk before it to the last of the talks wanted after it, and pass that to the matching range
 * query. Ranges include both ends.
 */
using static Story.StoryCommand;

namespace Story;

/// <summary>What stretches of the script need to have loaded. A "tap" is a talk line.</summary>
partial class CommandExecuter
{
    /// <summary>
    /// With talks at 2, 5 and 9, origin 9 gives 5 for one tap and 2 for two. Where no talk comes
    /// before, the result is 0.
    /// </summary>
    public int GetPrevTapIndex(int originIndex, int requestTapCount) =>
        Talks(0, Math.Max(originIndex - 1, 0)).Reverse().Take(requestTapCount).LastOrDefault(0);

    /// <summary>
    /// With the same talks, origin 2 gives 9 for two taps. If too few follow, the last one found
    /// counts; if none, the last index.
    /// </summary>
    public int GetNextTapIndex(int originIndex, int requestTapCount) =>
        Talks(originIndex + 1, m_List.Count).Take(requestTapCount).LastOrDefault(m_List.Count - 1);

    public List<string> GetAssetPathFromRange(int start, int end) =>
        Declared(start, end, command => command.GetAssetPaths());

    public List<string> GetVoiceAssetPathListFromRange(int start, int end) =>
        Declared(start, end, command => command.GetVoiceAssetPaths());

    public List<string> GetSEIdListFromRange(int start, int end) =>
        Declared(start, end, command => command.GetSEAssetPaths());

    /// <summary>
    /// Texts that are not numbers are dropped. The second Distinct is needed because different
    /// texts may give the same number.
    /// </summary>
    public List<int> GetBGMIdListFromRange(int start, int end) =>
    [
        .. Declared(start, end, command => command.GetBGMAssetPaths())
            .SelectMany(text => NumberText.TryParse(text, out int id) ? [id] : Array.Empty<int>())
            .Distinct(),
    ];

    /// <summary>
    /// Count is one past the last index, but Indices cuts it back.
    /// </summary>
    public List<string> GetAllAssetPathList() => GetAssetPathFromRange(0, m_List.Count);

    public List<string> GetAllVoiceAssetPathList() => GetVoiceAssetPathListFromRange(0, m_List.Count);

    public List<string> GetAllSEIdList() => GetSEIdListFromRange(0, m_List.Count);

    public List<int> GetAllBGMIdList() => GetBGMIdListFromRange(0, m_List.Count);

    public List<string> GetAssetPathFromTapCount(int originIndex, int tapCount) =>
        Around(originIndex, tapCount, GetAssetPathFromRange);

    public List<string> GetVoiceAssetPathListFromTapCont(int originIndex, int tapCount) =>
        Around(originIndex, tapCount, GetVoiceAssetPathListFromRange);

    public List<string> GetSEIdListFromTapCont(int originIndex, int tapCount) =>
        Around(originIndex, tapCount, GetSEIdListFromRange);

    public List<int> GetBGMIdListFromTapCont(int originIndex, int tapCount) =>
        Around(originIndex, tapCount, GetBGMIdListFromRange);

    private List<T> Around<T>(int originIndex, int tapCount, Func<int, int, List<T>> query) =>
        query(GetPrevTapIndex(originIndex, 1), GetNextTapIndex(originIndex, tapCount));

    /// <summary>
    /// With 10 commands, 7 to 12 gives 7, 8 and 9. A start past the end gives nothing instead of a
    /// negative count, which Range rejects. Only the end is cut, so start must not be negative.
    /// </summary>
    private IEnumerable<int> Indices(int start, int end) =>
        Enumerable.Range(start, Math.Max(Math.Min(end, m_List.Count - 1) - start + 1, 0));

    private IEnumerable<int> Talks(int start, int end) => Indices(start, end).Where(i => m_List[i] is Command_TALK);

    private List<string> Declared(int start, int end, Func<CommandBase, string[]?> names) =>
        [.. Indices(start, end).SelectMany(i => names(m_List[i]) ?? []).Distinct()];
}
