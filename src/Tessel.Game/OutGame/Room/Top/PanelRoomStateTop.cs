namespace Tessel.OutGame;

/// <summary>The characters of the room, by grade in four tabs, with a mark on each who has something new.</summary>
public sealed partial class PanelRoomStateTop : PanelChildStateBase<UIPanelRoom, RoomState>
{
    public const int TeacherGrade = 100;

    [Authored] private TabGroup tabGroup;
    [Authored] private CharaScrollView scrollView;
    private Dictionary<int, List<CharaListItem.Param>> charaList = [];
    private int[]? charaIds;
    private int currentSelectIndex;

    protected override string headerMainText => TextTemp.RoomHeader;

    protected override string headerDetailText => TextTemp.RoomHeaderDesc;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public static int TabOf(int grade) => grade is >= 1 and <= 3 ? grade - 1 : 3;

    /// <summary>
    /// The entries of each grade in the room's order, and the mark of each tab. An id that the login brought no master
    /// for has no grade to be listed under; one of a grade without a tab is listed nowhere but still marks the last.
    /// </summary>
    public static (Dictionary<int, List<CharaListItem.Param>> Lists, int[] Badges) Arrange(
        IEnumerable<int> ids, Func<int, Chara?> charaOf, Func<int, int> badgeCountOf)
    {
        var lists = new Dictionary<int, List<CharaListItem.Param>>();
        var badges = new int[4];
        foreach (var id in ids)
        {
            if (charaOf(id) is not { } chara)
            {
                continue;
            }

            var isNew = badgeCountOf(id) > 0;
            if (!lists.TryGetValue(chara.Grade, out var list))
            {
                lists[chara.Grade] = list = [];
            }

            list.Add(new CharaListItem.Param(id, true)
            {
                headerType = CharaListItem.HeaderType.CommuLv,
                badgeCount = isNew ? CommonBadge.Attention : 0,
            });
            if (isNew)
            {
                badges[TabOf(chara.Grade)] = CommonBadge.Attention;
            }
        }

        return (lists, badges);
    }

    public override IEnumerator PrepareImpl()
    {
        var api = new RoomTopApi { OnSuccess = response => Store.RoomCharaIds = response.CharaIds };
        if (NetworkManager.I.IsRequireRequest(api.Path))
        {
            yield return NetworkManager.I.RequestImpl(api);
        }

        charaIds = Store.RoomCharaIds;
    }

    public override bool CanEnter() => charaIds is not null && base.CanEnter();

    public void OnClickGrade1() => Show(0, 1);

    public void OnClickGrade2() => Show(1, 2);

    public void OnClickGrade3() => Show(2, 3);

    public void OnClickGradeTeacher() => Show(3, TeacherGrade);

    public void OnClickCharacter(int charaId) => owner.ChangeState(RoomState.CharacterTop, charaId);

    protected override void OnInit()
    {
        tabGroup.Init();
        tabGroup.SetAction(0, TabItem.State.ON, OnClickGrade1);
        tabGroup.SetAction(1, TabItem.State.ON, OnClickGrade2);
        tabGroup.SetAction(2, TabItem.State.ON, OnClickGrade3);
        tabGroup.SetAction(3, TabItem.State.ON, OnClickGradeTeacher);
    }

    protected override void OnEnter(RoomState prevState)
    {
        if (charaIds is null)
        {
            return;
        }

        owner.SetEnableCharaImage(false);
        (charaList, var badges) = Arrange(charaIds, Store.Chara.Get, Store.RoomChara.GetBadgeCount);

        tabGroup.Select(currentSelectIndex);
        for (var i = 0; i < badges.Length; i++)
        {
            tabGroup.GetItem(i)?.SetBadge(badges[i]);
        }

        owner.fixCharaMessage = true;
        owner.Release();
    }

    private void Show(int index, int grade)
    {
        currentSelectIndex = index;
        SetScrollView(grade);
    }

    /// <summary>The characters of a grade slide in once the list before them has slid out.</summary>
    private void SetScrollView(int grade) =>
        FadeOutLeft(() =>
        {
            scrollView.Set([.. charaList.GetValueOrDefault(grade) ?? []], OnClickCharacter, true);
            FadeInLeft();
        });
}
