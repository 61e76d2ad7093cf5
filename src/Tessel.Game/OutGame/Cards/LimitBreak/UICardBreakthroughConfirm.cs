namespace Tessel.OutGame;

/// <summary>Lists the copies about to be spent, with what the player should know, and sends the limit break.</summary>
public sealed partial class UICardBreakthroughConfirm : Component
{
    public const string TemplatePath = "Prefab/Card/UICardBreakthroughConfirm";
    private const float MaterialIconSize = 154;
    private const float DialogWidth = 760;

    [Authored] private Node rect;
    [Authored] private Node confirmDialogMaterialList;
    [Authored] private Node m_cardStandEffectTemplate;
    [Authored] private Node m_resultTemplate;
    [Authored] private RichText bodyText;
    private UICardBreakthroughResult? m_result;
    private Node m_owner = null!;
    private UserCard m_baseCard = null!;
    private List<UserCard> m_selectedCardList = [];
    private bool m_isCallingAPI;
    private EventBuzzCard? m_eventBuzzCard;
    private Action? m_OnResultClose;

    // While the dialog opens; and from the sending until the answer is in, or the result has taken the lock over.
    private readonly BackKeyHold openingLock = new();
    private readonly BackKeyHold sendingLock = new();

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void Open(
        Node owner,
        UserCard baseCard,
        List<UserCard> selectedCardList,
        Action onClickCancel,
        Action? onResultClose,
        EventBuzzCard? eventBuzzCard)
    {
        (m_owner, m_baseCard, m_selectedCardList) = (owner, baseCard, selectedCardList);
        (m_OnResultClose, m_eventBuzzCard, m_isCallingAPI) = (onResultClose, eventBuzzCard, false);
        openingLock.Take();
        foreach (var child in confirmDialogMaterialList.Children.ToList())
        {
            child.Destroy();
        }

        foreach (var material in selectedCardList)
        {
            CardIcon.Create(confirmDialogMaterialList, MaterialIconSize, CardDetail.Default).UpdateIcon(material);
        }

        bodyText.Text = BodyOf(
            Store.Card.Get(baseCard.CardId), baseCard.LimitBreakCount, [.. selectedCardList.Select(Describe)]);
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.LimitBreakConfirmTitle, "", rect)
            .SetWidth(DialogWidth)
            .SetIconWarning()
            .SetButtonNegative(TextTemp.CommonCancel, onClickCancel)
            .SetButtonPositive(TextTemp.CommonOk, OnClickBreakthrough, isClickClose: false)
            .SetOpenedAction(openingLock.Release));

        static (bool IsBroken, bool HasSign) Describe(UserCard material) =>
            (material.LimitBreakCount > 0, Store.Card.Get(material.CardId)?.HasSign() == true);
    }

    /// <summary>The warnings, then the one line that says what the limit break will do, then the question.</summary>
    public static string BodyOf(Card? baseCard, int count, IReadOnlyList<(bool IsBroken, bool HasSign)> materials)
    {
        var baseHasSign = baseCard?.HasSign() == true;
        var anySign = materials.Any(material => material.HasSign);
        var text = materials.Any(material => material.IsBroken) ? TextTemp.LimitBreakMaterialDoneWarning : "";
        text += anySign && !baseHasSign ? TextTemp.LimitBreakChangeSignWarning : "";
        text += count == Constant.MAX_LIMIT_BREAK_COUNT ? TextTemp.LimitBreakAlreadyMaxConfirm
            : anySign && baseHasSign ? TextTemp.LimitBreakAlreadySignWarning
            : TextTemp.LimitBreakNormalConfirm;
        return text + TextTemp.LimitBreakConfirm;
    }

    public int[] GetSelectedUserCardIds() => [.. m_selectedCardList.Select(card => card.CardNo)];

    public void OnClickBreakthrough()
    {
        if (m_isCallingAPI)
        {
            return;
        }

        m_isCallingAPI = true;
        sendingLock.Take();
        UIManager.I.CustomDialogPositiveButton.SetInteractable(false);
        UIManager.I.CustomDialogNegativeButton.SetInteractable(false);
        NetworkManager.I.Request(new CardLimitBreakApi
        {
            Param = { No = m_baseCard.CardNo, UseNos = GetSelectedUserCardIds() },
            OnSuccess = OnSuccess,
            OnError = OnError,
        });
    }

    protected override void OnDisabled()
    {
        openingLock.Release();
        sendingLock.Release();
    }

    private void OnSuccess(CardLimitBreakResponse response)
    {
        if (response.Data?.UserCards is not [var raised, ..])
        {
            sendingLock.Release();
            return;
        }

        UIManager.I.CloseCustomDialog(() =>
        {
            var effect = Utility.InstantiateSceneObject(m_cardStandEffectTemplate, m_owner)
                .Require<UICardBreakthroughCardStandEffect>();
            SoundManager.I.Voice.Stop();
            if (response.Voice?.AssetName is { } voice)
            {
                SoundManager.I.Voice.PlayOnLoad(voice.ToLowerInvariant());
            }

            Store.SaveBadgeDataSet(response.Badge, false);
            Store.UserCard.Save(raised);
            foreach (var material in m_selectedCardList)
            {
                Store.UserCard.Remove(material.CardNo);
            }

            var before = m_baseCard;
            effect.Show(raised, () =>
            {
                // The list beneath is brought up to date before the result shows, so that it is right as soon as the
                // result, which lets taps through as it fades, begins to close.
                m_OnResultClose?.Invoke();
                m_result ??= Utility.InstantiateSceneObject(m_resultTemplate, Node).Require<UICardBreakthroughResult>();
                m_result.Open(before, raised, m_OnResultClose, m_eventBuzzCard);
                sendingLock.Release();
                effect.Node.Destroy();
            });
        });
    }

    /// <summary>
    /// The back key is released whatever went wrong: errors that lead to the title would otherwise leave it locked
    /// for the rest of the run.
    /// </summary>
    private void OnError(ApiErrorEventArgs error)
    {
        sendingLock.Release();
        switch ((ErrorType)error.Error.Type)
        {
            case ErrorType.Notification:
                UIManager.I.CloseCustomDialog();
                break;
            case ErrorType.TransferErrorCode:
                m_isCallingAPI = false;
                break;
        }
    }
}
