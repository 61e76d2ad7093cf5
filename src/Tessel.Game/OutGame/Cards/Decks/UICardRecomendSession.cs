namespace Tessel.OutGame;

/// <summary>
/// The body of the session recommendation's dialog: which event bonus to count and which parameter to favour. It
/// is made once, so both choices stay as the player left them.
/// </summary>
public sealed partial class UICardRecomendSession : Component
{
    [Authored] private ScrollArea scrollRect;
    [Authored] private ButtonExtension[] elementButtons = new ButtonExtension[4];
    [Authored] private ButtonExtension[] paramButtons = new ButtonExtension[3];
    private ButtonGroup elementButtonGroup;
    private ButtonGroup paramButtonGroup;
    private int paramIndex;
    private int elementIndex;

    public Node Rect => Node;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void Init()
    {
        (elementButtonGroup, paramButtonGroup) = (new ButtonGroup(elementButtons), new ButtonGroup(paramButtons));
        paramButtonGroup.Init(OnClickParam, 0, ButtonTapSound.ChangeTab);
        elementButtonGroup.Init(OnClickElement, 0, ButtonTapSound.ChangeTab);
    }

    public void OnClickParam(int index) => paramIndex = index;

    public void OnClickElement(int index) => elementIndex = index;

    /// <summary>The event bonuses can be chosen only while an event runs.</summary>
    /// <param name="onClickOk">Given the bonus choice and the parameter choice.</param>
    public void Open(Action<int, int> onClickOk)
    {
        var hasEvent = Store.Event.GetActiveEvent() is not null;
        paramButtonGroup.SetButtonInteractable(1, hasEvent);
        paramButtonGroup.SetButtonInteractable(2, hasEvent);
        if (!hasEvent)
        {
            paramIndex = 0;
        }

        paramButtonGroup.SetActive(paramIndex);
        scrollRect.Node.Active = false;
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.CardDeckRecomendDialog, "", Rect)
            .SetButtonNormal(TextTemp.CommonClose)
            .SetButtonPositive(TextTemp.CommonOk, () => onClickOk(paramIndex, elementIndex))
            .SetOpenedAction(() =>
            {
                scrollRect.Node.Active = true;
                scrollRect.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition with { Y = 0 };
            })
            .SetWidth(900));
    }
}
