namespace Tessel.OutGame;

/// <summary>The full-screen list of every card held, with the sort and filter button beside it.</summary>
public sealed partial class UICardList : UIPanelFade
{
    [Authored] private Canvas canvas;
    [Authored] private CardScrollView scrollView;

    public CardScrollView ScrollView => scrollView;

    private static OutGameDialogManager Dialogs => OutGameManager.I.Dialog;

    public CardScrollView Open(CardListParam param, CardAlbum[]? albums)
    {
        scrollView.Set(GlobalDataManager.I.Data.UserCard.GetAll(), param, albums);
        canvas.SetEnable(true);
        Dialogs.ShowCardSortButton(scrollView, param.SortButtonPosition.X, param.SortButtonPosition.Y);
        FadeIn();
        return scrollView;
    }

    public void Close()
    {
        Dialogs.HideCardSortButton();
        if (!canvas.Enabled)
        {
            return;
        }

        var header = OutGameManager.I.Header;
        if (!header.IsFading)
        {
            header.FadeInRight();
        }

        FadeOut(() => canvas.SetEnable(false));
    }

    /// <summary>Passes a changed card on to the list; a missing one is ignored.</summary>
    public void UpdateUserCard(UserCard? card)
    {
        if (card is not null)
        {
            scrollView.UpdateUserCard(card);
        }
    }

    protected override void OnAwake() => canvas.SetEnable(false);
}
