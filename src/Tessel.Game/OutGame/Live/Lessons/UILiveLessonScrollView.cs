/*
 * Sorts lesson groups by category and shows one category at a time, either in a fixed row or in
 * the inherited scrolling list. InitView fills the dictionary and comes first; SetCategory then
 * switches the category, and RefreshView redraws it. IsScrolling is worked out from the current
 * category's group count, so each switch can change which of the two presentations is used.
 */
namespace Tessel.OutGame;

/// <summary>
/// The lesson groups of one category: up to three stand still side by side, more scroll sideways between two arrows.
/// </summary>
public sealed partial class UILiveLessonScrollView : ScrollView<UILiveLessonScrollViewItem>
{
    public const int FIXED_CONTENT_SIZE = 3;

    [Authored] private Node fixedView;
    [Authored] private Node viewPortObject;
    [Authored] private MoveArrow arrowLeft;
    [Authored] private MoveArrow arrowRight;
    [Authored] private UILiveLessonScrollViewItem itemTemplate;
    private readonly Dictionary<LessonGroupCategory, List<LessonGroup>> dic = [];
    private Action<LessonGroup, UILiveLessonScrollViewItem>? onClickAction;
    private LessonGroupCategory category = LessonGroupCategory.Main;
    /// <summary>
    /// The cards of the fixed row, made on the first call of SetFixedView and reused after that.
    /// </summary>
    private UILiveLessonScrollViewItem[] items = [];

    public LessonGroupCategory Category => category;

    /// <summary>
    /// Three groups still stand in the fixed row; a fourth turns scrolling on.
    /// </summary>
    private bool IsScrolling => Groups.Count > FIXED_CONTENT_SIZE;

    /// <summary>
    /// A category without groups gives an empty list, which ends up as a fixed row with all its
    /// cards hidden.
    /// </summary>
    private List<LessonGroup> Groups => dic.GetValueOrDefault(category) ?? [];

    public void InitView(LessonGroup[] lessonGroups, Action<LessonGroup, UILiveLessonScrollViewItem> onClickAction)
    {
        // Set before Show, because the cards made there are given this action in their Init.
        this.onClickAction = onClickAction;
        category = LessonGroupCategory.Main;
        dic.Clear();
        foreach (var group in lessonGroups)
        {
            if (!dic.TryGetValue(group.Category, out var list))
            {
                dic[group.Category] = list = [];
            }

            list.Add(group);
        }

        Show(refresh: false);
    }

    public void SetCategory(LessonGroupCategory category)
    {
        if (category == this.category)
        {
            return;
        }

        this.category = category;
        Show(refresh: true);
    }

    public void SetFixedView(List<LessonGroup> groups)
    {
        arrowLeft.Node.Active = arrowRight.Node.Active = false;
        if (items.Length == 0)
        {
            items = [.. Enumerable.Range(0, FIXED_CONTENT_SIZE).Select(_ => itemTemplate.Instantiate(fixedView))];
            foreach (var item in items)
            {
                item.Init(onClickAction);
            }
        }

        foreach (var (index, item) in items.Index())
        {
            // There may be fewer groups than cards: with two groups, cards 0 and 1 are filled and
            // card 2 is hidden.
            item.Node.Active = index < groups.Count;
            if (index < groups.Count)
            {
                item.Set(groups[index]);
            }
        }
    }

    /// <summary>Redraws the current category's cards.</summary>
    public void RefreshView()
    {
        if (IsScrolling)
        {
            Refresh(Groups.Count);
        }
        else
        {
            SetFixedView(Groups);
        }
    }

    /// <summary>
    /// Shows an arrow only while there is more on its side: at X = 0 just the right one, at 0.5
    /// both, at 1 just the left one. The left arrow waits until X passes 0.1.
    /// </summary>
    public void onValueChanged(Vector2 position)
    {
        if (IsScrolling)
        {
            arrowLeft.Node.Active = position.X > 0.1f;
            arrowRight.Node.Active = position.X < 1.0f;
        }
    }

    protected override void InitItem(UILiveLessonScrollViewItem item) => item.Init(onClickAction);

    protected override void UpdateItem(int index, UILiveLessonScrollViewItem item)
    {
        if (index < Groups.Count)
        {
            item.Set(Groups[index]);
        }
    }

    private void Show(bool refresh)
    {
        viewPortObject.Active = IsScrolling;
        fixedView.Active = !IsScrolling;
        if (!IsScrolling)
        {
            SetFixedView(Groups);
            return;
        }

        // A refresh needs a list that was set up before. If the earlier categories all fitted the
        // fixed row, Init has not run yet, so the first scrolling category falls through to it.
        if (refresh && isInited)
        {
            Refresh(Groups.Count);
            return;
        }

        Init(Groups.Count);
        // Sets the arrows for the starting position by hand, as no scrolling has reported one yet.
        onValueChanged(Vector2.Zero);
        scrollRect.Scrolled = onValueChanged;
    }
}
