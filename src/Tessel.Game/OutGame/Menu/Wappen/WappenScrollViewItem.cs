/*
 * Shows one badge in a pooled cell and reports taps on it. Init comes first, as it creates the
 * icon that Set loads; Set then runs for each badge the cell comes to show.
 */
namespace Tessel.OutGame;

/// <summary>One badge of the list: its picture, or the locked one, with marks for new and worn.</summary>
public sealed partial class WappenScrollViewItem : Component
{
    public const float IconSize = 125;

    [Authored] private Node wappenIconRoot;
    [Authored] private ButtonExtension button;
    [Authored] private Node equippingImg;
    [Authored] private Node UnacquiredImg;
    [Authored] private Node newIcon;
    private WappenIcon? wappenIcon;
    private Action<WappenScrollViewItem>? onClickCallBack;

    public Wappen? Wappen { get; private set; }

    public void Init(Action<WappenScrollViewItem>? onClick)
    {
        onClickCallBack = onClick;
        wappenIcon ??= WappenIcon.Create(wappenIconRoot, IconSize);
        // The callback gets the cell itself, so the receiver reads whichever badge it shows at the
        // time of the tap.
        button.SetClickAction(() => onClickCallBack?.Invoke(this));
        (equippingImg.Active, UnacquiredImg.Active, newIcon.Active) = (false, false, false);
    }

    public void Set(Wappen wappen, bool isEquipping)
    {
        Wappen = wappen;
        var isAcquired = wappen.isAcquired();
        UnacquiredImg.Active = !isAcquired;
        equippingImg.Active = isEquipping && isAcquired;
        newIcon.Active = isAcquired && wappen.isNew();
        // Loaded for a locked badge too, with 0 in place of its id.
        wappenIcon!.LoadIcon(isAcquired ? wappen.Id : 0);
        // Undoes a SetInteractive(false) meant for the badge this cell showed before.
        button.SetInteractable(true);
    }

    public void SetInteractive(bool enabled) => button.SetInteractable(enabled);

    public void SetEquippingFrame(bool enabled) => equippingImg.Active = enabled;
}
