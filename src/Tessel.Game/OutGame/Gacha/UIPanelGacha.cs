namespace Tessel.OutGame;

/// <summary>
/// The Gacha tab. It holds the list of running gachas from its opening to its closing; the draws change that list in
/// place, and it owns the stamp card view, which several dialogs show in turn.
/// </summary>
public sealed partial class UIPanelGacha : UIPanelBase<UIPanelGacha, GachaState>
{
    [Authored] private GachaStampSnapScrollView gachaStampSnapScrollViewResource;
    private GachaStampSnapScrollView? gachaStampSnapScrollView;
    private int isLastOpenedGachaIndex = -1;
    private bool isFocusCurrentCard;
    private bool isTopRefused;

    /// <summary>The last top answer; its list is the tab's, in the server's order.</summary>
    public GachaTopResponse? Response { get; private set; }

    public override IEnumerator PrepareImpl()
    {
        yield return base.PrepareImpl();
        yield return RequestGachaTop();
    }

    public IEnumerator RequestGachaTop()
    {
        var api = new GachaTopApi
        {
            OnSuccess = response => (Response, isTopRefused) = (response, false),
            OnError = _ => isTopRefused = true,
        };
        yield return NetworkManager.I.RequestImpl(api);
    }

    /// <summary>Without its list the tab would open on an empty sky: the shell turns back to Home instead.</summary>
    public override bool CanEnter() => !isTopRefused && Response is { GachaList.Length: > 0 };

    /// <summary>Puts the server's new state of a drawn button in place of the old one, or drops it.</summary>
    public void UpdateGachaButton(Gacha gacha, GachaButton selectButton, GachaButton? button)
    {
        foreach (var each in Response?.GachaList.Where(each => each.Id == gacha.Id) ?? [])
        {
            if (button is null)
            {
                each.Buttons = [.. each.Buttons.Where(old => old.Id != selectButton.Id)];
                continue;
            }

            for (var i = each.Buttons.Length - 1; i >= 0; i--)
            {
                if (each.Buttons[i].Id == selectButton.Id)
                {
                    each.Buttons[i] = button;
                }
            }
        }
    }

    /// <summary>The buttons of the gacha that cost the same kind of thing and may be pressed.</summary>
    public GachaButton[] CurrentTypeButtons(Gacha gacha, GachaButton selectButton) =>
    [
        .. (Response?.GachaList ?? []).Where(each => each.Id == gacha.Id).SelectMany(each => each.Buttons)
            .Where(button => button.Cost.Type == selectButton.Cost.Type && !button.Disabled),
    ];

    public GachaStampSnapScrollView GetStampView()
    {
        if (!gachaStampSnapScrollView.IsAlive())
        {
            var root = gachaStampSnapScrollViewResource.Node.Parent!.Instantiate(Node);
            gachaStampSnapScrollView = root.GetInChildren<GachaStampSnapScrollView>(includeInactive: true)!;
            gachaStampSnapScrollView.SetGuard(false);
            root.Active = false;
        }

        return gachaStampSnapScrollView;
    }

    public void SetStampCardGuard(bool enabled) => GetStampView().SetGuard(enabled);

    public void InitStampView(GachaStamp stamp, int gachaIndex)
    {
        GetStampView().InitView(stamp);
        isLastOpenedGachaIndex = gachaIndex;
    }

    public bool IsLastOpenedGachaIndex(int gachaIndex) => isLastOpenedGachaIndex == gachaIndex;

    public void SetFocusCurrentCardFlag(bool isFocus) => isFocusCurrentCard = isFocus;

    /// <summary>Shows the view inside a dialog's body, or hides it; closing an item's details also hides it.</summary>
    public void ShowStampView(bool enabled, Action? onCloseItemDetail, Node? parent)
    {
        if (enabled)
        {
            onCloseItemDetail += () => ShowStampView(false, null, null);
        }

        GetStampView().ShowInParent(enabled, onCloseItemDetail, isFocusCurrentCard, parent);
        isFocusCurrentCard = false;
    }

    public IEnumerator PlayStamp(int cardIndex, int stampIndex, bool isLoop) =>
        GetStampView().PlayStamp(cardIndex, stampIndex, isLoop);

    public IEnumerator PlayEffect(CommonItem item) => GetStampView().PlayEffect(item);

    public void UpdateStampEqualId(GachaStamp stamp)
    {
        foreach (var gacha in Response?.GachaList ?? [])
        {
            if (gacha.Stamp?.Id == stamp.Id)
            {
                gacha.Stamp = stamp;
            }
        }
    }

    public void DestroyStampSnapView()
    {
        isLastOpenedGachaIndex = -1;
        if (gachaStampSnapScrollView.IsAlive())
        {
            gachaStampSnapScrollView!.Node.Parent!.Destroy();
        }

        gachaStampSnapScrollView = null;
    }
}
