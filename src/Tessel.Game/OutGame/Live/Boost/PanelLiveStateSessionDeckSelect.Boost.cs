/*
 * Shows the boost balloon and the use button when choosing a deck for an event session, and lets
 * the player use a boost item. SetBoost makes sure that the item list is current and SetBoostInfo
 * picks the item to show, while SetBoostBalloon creates or removes the balloon. The button goes
 * through ClickUseBoost to the dialog, whose confirmed choice comes back to UseRequest, and the
 * reply puts up the new balloon. Replies may arrive after the panel is gone, so they check that it
 * is alive before touching nodes.
 */
namespace Tessel.OutGame;

// The boost items of an event battle: the balloon of the one at work, and the dialog that uses one.
partial class PanelLiveStateSessionDeckSelect
{
    [Authored] private ButtonExtension useBoostItemButton;
    [Authored] private Node boostBalloonRoot;
    [Authored] private BoostItemUseDialog boostItemUseDialog = new();
    /// <summary>
    /// Null before the first boost and after one expires. HideBoost only deactivates it, so it may
    /// also be held while hidden.
    /// </summary>
    private UIBoostBalloon? boostBalloon;

    public void SetBoost()
    {
        if (!session.IsEvent)
        {
            HideBoost();
            return;
        }

        FetchItems(SetBoostInfo);
    }

    public void HideBoost()
    {
        useBoostItemButton.Node.Active = false;
        boostBalloon.IfAlive()?.Node.Active = false;
    }

    public void SetBoostInfo()
    {
        // A running boost goes before any on offer, and only the first is shown. Its item is
        // requested if need be before the balloon is set.
        if (Store.UserBoostItem.GetUsingItems() is [var running, ..])
        {
            Store.Item.GetOrRequest(running.ItemId, _ =>
            {
                if (this.IsAlive())
                {
                    SetBoostBalloon(running);
                }
            });
            return;
        }

        if (Store.Item.GetActiveBoostItems() is [var first, ..])
        {
            // The record is null when the user has none for this item, and then only the button is
            // shown.
            SetBoostBalloon(Store.UserBoostItem.Get(first.Id));
        }
        else
        {
            HideBoost();
        }
    }

    /// <summary>
    /// The button shows in every case. Null leaves the balloon untouched, a record in use creates
    /// or refreshes it, and a record not in use removes it.
    /// </summary>
    public void SetBoostBalloon(BoostItem? userBoostItem)
    {
        useBoostItemButton.SetClickAction(ClickUseBoost);
        useBoostItemButton.Node.Active = true;
        if (userBoostItem is null)
        {
            return;
        }

        if (userBoostItem.IsUsing(Clock.CurrentTime))
        {
            CreateBoostBalloon(userBoostItem);
        }
        else
        {
            ExpireBalloon();
        }
    }

    /// <summary>Shows the balloon again too: leaving for a session without boosts hides it and keeps it.</summary>
    public void CreateBoostBalloon(BoostItem userBoostItem)
    {
        boostBalloon = boostBalloon.IfAlive() ?? UIBoostBalloon.Create(boostBalloonRoot, isSetEdgeLeftTop: true);
        boostBalloon.Node.Active = true;
        boostBalloon.Set(userBoostItem, ExpireBalloon, isOverrideValue: false);
    }

    /// <summary>
    /// Also handed to the balloon as its expiry action. It destroys and does not hide, so the next
    /// boost gets a new balloon.
    /// </summary>
    public void ExpireBalloon()
    {
        boostBalloon.IfAlive()?.Node.Destroy();
        boostBalloon = null;
    }

    public void ClickUseBoost() => FetchItems(ShowBoostItemUse);

    public void ShowBoostItemUse()
    {
        if (Store.Item.GetActiveBoostItems() is { Length: > 0 } items)
        {
            boostItemUseDialog.Open(items, UseRequest);
        }
    }

    /// <summary>
    /// The reply is saved even if the panel has gone, since the store is shared; the balloon needs
    /// both a live panel and a record of the item.
    /// </summary>
    public void UseRequest(int itemId) => NetworkManager.I.Request(new ItemUseApi
    {
        Param = { Id = itemId, Amount = 1 },
        OnSuccess = response =>
        {
            Store.SaveUserDataSet(response.Data);
            if (this.IsAlive() && Store.UserBoostItem.Get(itemId) is { } record)
            {
                CreateBoostBalloon(record);
            }
        },
    });

    /// <summary>
    /// Runs the action at once while the item list still counts, otherwise after the new list is
    /// saved. A caller can't rely on it having run when this returns.
    /// </summary>
    private void FetchItems(Action then)
    {
        if (!NetworkManager.I.IsRequireRequest("/api/item/top"))
        {
            then();
            return;
        }

        NetworkManager.I.Request(new ItemTopApi
        {
            OnSuccess = response =>
            {
                Store.Item.Save(response.Items);
                if (this.IsAlive())
                {
                    then();
                }
            },
        });
    }

    /// <summary>The boost items on offer, a row each, made for each opening.</summary>
    public sealed class BoostItemUseDialog
    {
        [Authored] public Node rect;
        [Authored] public UIBoostItemScrollItem itemResource;
        private UIBoostItemScrollItem[] scrollItems = [];

        /// <summary>
        /// Rows of an earlier opening are removed first, and the new ones are made only once the
        /// dialog has opened.
        /// </summary>
        public void Open(Item[] items, Action<int> onClickAction)
        {
            DestroyRows();
            itemResource.Node.Active = false;
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.BoostDialog, "", rect)
                .SetWidth(980)
                .SetButtonNormal(TextTemp.CommonClose)
                .SetOpenedAction(() =>
                {
                    // The template row is active just while it is copied, so that the copies start
                    // active and the template itself doesn't show as a row.
                    itemResource.Node.Active = true;
                    scrollItems = [.. items.Select(item =>
                    {
                        var row = itemResource.Node.Instantiate(itemResource.Node.Parent).Get<UIBoostItemScrollItem>()!;
                        row.Set(item, chosen => Confirm(chosen, onClickAction));
                        return row;
                    })];
                    itemResource.Node.Active = false;
                })
                .SetCloseAction(DestroyRows));
        }

        /// <summary>
        /// The confirmation opens from the closing of the list, so the two dialogs don't overlap.
        /// Cancelling sends no request.
        /// </summary>
        private static void Confirm(Item item, Action<int> onClickAction) => UIManager.I.CloseCustomDialog(() =>
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                    TextTemp.BoostDialog, string.Format(TextTemp.LiveBoostWarning, item.Name))
                .SetButtonNegative(TextTemp.CommonCancel)
                .SetButtonPositive(TextTemp.CommonUse, () => onClickAction(item.Id))));

        /// <summary>
        /// Runs on closing and again on the next opening; emptying the array keeps the second run
        /// from destroying the same rows twice.
        /// </summary>
        private void DestroyRows()
        {
            foreach (var row in scrollItems)
            {
                row.Node.Destroy();
            }

            scrollItems = [];
        }
    }
}
