namespace Story;

/// <summary>The lines of the log, which opens at the newest.</summary>
public sealed class StoryLogList : ScrollView<StoryLogItem>
{
    private List<StoryLogWindow.Data> m_DataList = [];
    private StoryLogWindow window;

    public void SetData(StoryLogWindow window, List<StoryLogWindow.Data> dataList)
    {
        (this.window, m_DataList) = (window, dataList);
        Init(dataList.Count);
        SetContentPositionByIndex(dataList.Count - 1, 0);
    }

    protected override void InitItem(StoryLogItem item) => item.Initialize(window);

    protected override int DataLength => m_DataList.Count;

    protected override void UpdateItem(int index, StoryLogItem item) => item.SetData(index, m_DataList[index]);
}
