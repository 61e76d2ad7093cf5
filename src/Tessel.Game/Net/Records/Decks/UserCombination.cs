namespace Tessel.Net;

/// <summary>The link between a pair of characters.</summary>
public sealed class UserCombination : IServerData<int>
{
    public int CharaId1;
    public int CharaId2;
    public int LinkPoint;

    public bool CanInvocation => LinkPoint > 999;

    public int GetKey() => (CharaId1 * 100) + CharaId2;

    public bool IsInvocation(int mainCharaId, int subCharaId) =>
        (mainCharaId, subCharaId) == (CharaId1, CharaId2) || (subCharaId, mainCharaId) == (CharaId1, CharaId2);

    /// <summary>Delivers whether two user cards show this pair, once their master records are known.</summary>
    public void IsInvocation(int mainCharaNo, int subCharaNo, Action<bool>? onLoaded) =>
        HeldData.FetchMasterOf(mainCharaNo, main => HeldData.FetchMasterOf(
            subCharaNo,
            sub => onLoaded?.Invoke(main is not null && sub is not null && IsInvocation(main.CharaId, sub.CharaId))));
}
