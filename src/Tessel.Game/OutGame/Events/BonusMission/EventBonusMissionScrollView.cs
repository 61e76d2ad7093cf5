using Tessel.OutGame;

namespace Tessel;

/// <summary>
/// An event's bonus missions. Before a play they open in the shared dialog, under a lesson and a session tab when the
/// event has both; after a won battle they slide in one by one under the stage's own points.
/// </summary>
public sealed partial class EventBonusMissionScrollView : Component
{
    public const float DIALOG_WIDTH = 1000;
    private const float DialogFrameWidth = 1050;
    private const float ListFontSize = 28;
    private const float ResultFontSize = 20;
    private const float ResultStartX = 600;
    private const float SlideSeconds = 0.15f;
    private const float RowGap = 5;
    private const float RowWidth = EventBonusMissionScrollItem.Width;

    /// <summary>From this row on, the result list scrolls so that the newest row stays in view.</summary>
    private const int FirstScrollingRow = 4;

    [Authored] private ScrollArea scrollRect;
    [Authored] private EventBonusMissionScrollItem missionResource;
    [Authored] private Node missionItemRoot;
    [Authored] private Graphic scrollRaycastImage;
    [Authored] private Node headerButtonObject;
    [Authored] private Node tabBar;
    [Authored] private ButtonExtension[] tabButtons = [];
    [Authored] private ButtonExtension helpButton;

    private readonly List<EventBonusMissionScrollItem> items = [];
    private ButtonGroup? buttonGroup;
    private bool cacheHeaderEnable;
    private float rowWidth = RowWidth;

    public IReadOnlyList<EventBonusMissionScrollItem> Items => items;

    /// <summary>The list before a play: the deck's missions ticked and priced, or, for both kinds, bullets only.</summary>
    public void ShowEventMissions(EventBonusMissionResponse response, int basePoint)
    {
        Node.SizeDelta = Node.SizeDelta with { X = DIALOG_WIDTH };
        var (lesson, session) = (response.LessonBonusMissions ?? [], response.SessionBonusMissions ?? []);
        if (lesson.Length > 0 && session.Length > 0)
        {
            buttonGroup ??= new ButtonGroup(tabButtons);
            buttonGroup.Init(index =>
            {
                CreateItems(index == 0 ? lesson : session, 0, BonusMissionDisplayType.Dot, "");
                ScrollToTop();
            });
            CreateItems(lesson, 0, BonusMissionDisplayType.Dot, "");
            OpenDialog(true);
        }
        else if (lesson.Length > 0)
        {
            CreateItems(lesson, basePoint, BonusMissionDisplayType.CheckBox, TextTemp.EventBonusPointLessonClear);
            OpenDialog(false);
        }
        else if (session.Length > 0)
        {
            CreateItems(session, basePoint, BonusMissionDisplayType.CheckBox, TextTemp.EventBonusPointSessionClear);
            OpenDialog(false);
        }
        else
        {
            Node.Active = false;
        }
    }

    /// <summary>The list after a win: the base points first, then each mission, sliding in one after another.</summary>
    public IEnumerator ShowResult(BonusMission[] missions, int basePoint, string text)
    {
        headerButtonObject.Active = false;
        tabBar.Active = false;
        Node.Active = true;
        FitWidth(Node.SizeDelta.X);
        yield return CreateItemsImpl(missions, basePoint, BonusMissionDisplayType.None, text);
    }

    public void OpenDialog(bool enableHeaderButton)
    {
        cacheHeaderEnable = enableHeaderButton;
        Node.Active = true;
        headerButtonObject.Active = true;
        tabBar.Active = enableHeaderButton;

        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.EventBonusMission, "", Node)
            .SetWidth(DialogFrameWidth)
            .SetHeaderContent(headerButtonObject)
            .SetButtonNormal(TextTemp.CommonClose, OnClose, soundId: SE_ID.CANCEL)
            .SetOpenedAction(ScrollToTop));
    }

    public void CreateItems(BonusMission[] missions, int basePoint, BonusMissionDisplayType type, string text)
    {
        DestroyItems();
        if (basePoint > 0 && !string.IsNullOrEmpty(text))
        {
            Add().SetBasePoint(type, basePoint, text, ListFontSize);
        }

        foreach (var mission in missions)
        {
            Add().Set(type, basePoint, mission, ListFontSize);
        }
    }

    public IEnumerator CreateItemsImpl(
        BonusMission[] missions, int basePoint, BonusMissionDisplayType type, string text)
    {
        scrollRaycastImage.Enabled = false;
        DestroyItems();
        ScrollToTop();
        Add().SetBasePoint(type, basePoint, text, ResultFontSize);
        foreach (var mission in missions)
        {
            Add().Set(type, basePoint, mission, ResultFontSize);
        }

        var chain = Tween.Chain();
        var step = missionResource.Node.SizeDelta.Y + RowGap;
        foreach (var (index, item) in items.Index())
        {
            item.SetContentPosition(ResultStartX);
            chain.Then(item.ControlRect.MoveAnchoredXTo(0, SlideSeconds));
            if (index >= FirstScrollingRow)
            {
                chain.With(scrollRect.Content.MoveAnchoredYTo(step, SlideSeconds).Relative());
            }
        }

        yield return chain.OwnedBy(this);
        scrollRect.StopMovement();
        scrollRaycastImage.Enabled = true;
    }

    protected override void OnCreated() => helpButton.SetClickAction(OnClickHelp);

    protected override void OnDestroyed() => DestroyItems();

    /// <summary>
    /// Narrows the well and its rows to the width the page gave the list: beside a character there is less room than
    /// in the dialog.
    /// </summary>
    private void FitWidth(float width)
    {
        var well = scrollRect.Node.Parent!;
        well.SizeDelta = well.SizeDelta with { X = width };
        rowWidth = width - (DIALOG_WIDTH - RowWidth);
    }

    private EventBonusMissionScrollItem Add()
    {
        var item = missionResource.Instantiate(missionItemRoot);
        item.Node.SizeDelta = item.Node.SizeDelta with { X = rowWidth };
        items.Add(item);
        return item;
    }

    private void DestroyItems()
    {
        foreach (var item in items)
        {
            item.Node.IfAlive()?.Destroy();
        }

        items.Clear();
    }

    private void ScrollToTop()
    {
        scrollRect.StopMovement();
        scrollRect.VerticalPosition = 1;
    }

    private void OnClose()
    {
        DestroyItems();
        ScrollToTop();
    }

    /// <summary>The help replaces the dialog for a while; the list comes back as it was, with its rows.</summary>
    private void OnClickHelp()
    {
        UIManager.I.CloseCustomDialog(() => OutGameManager.I.Dialog.OpenMiniTutorial(
            UIMiniTutorialDialog.BONUS_MISSION, () => OpenDialog(cacheHeaderEnable)));
    }
}
