/*
 * Presents a single item over an optional fade, with a message panel that grows in after the item.
 * Init has to run before Open, because it creates the item animation that Open shows and connects
 * the tap area to Close. Open stores its Param and decides when taps begin to count; Close then
 * tears the node down and hands control to the caller's callback. The static text methods need no
 * instance, and the reward dialog uses them for its list and footer too.
 */
using System.Text;

namespace Tessel;

/// <summary>Presents one item across the screen until the player taps, and then destroys itself.</summary>
public sealed partial class ItemGetDialog : Component
{
    /// <summary>
    /// Shared by all calls of GetItemListText, so each call clears it first and calls must not
    /// overlap on different threads.
    /// </summary>
    private static readonly StringBuilder Builder = new();

    [Authored] private Canvas rootCanvas;
    [Authored] private Canvas iconCanvas;
    [Authored] private TapReciever tapReciever;
    [Authored] private Image title;
    [Authored] private RichText text;
    [Authored] private ItemGetDirection itemGetDirectionResource;
    [Authored] private Image imageFade;
    private ItemGetDirection itemGetDirection;
    private Param? param;
    private bool canClose;

    public static string GetItemListText(CommonItem[] items)
    {
        Builder.Clear().Append(TextTemp.CommonItemColorHeader);
        foreach (var (index, item) in items.Index())
        {
            // Talks are listed by name alone, since the format "{0}" ignores the amount that is
            // passed along with it.
            var isTalk = item.Type is CommonItemType.LongTalk or CommonItemType.LessonTalk;
            Builder.Append(index == 0 ? "" : "\n")
                .AppendFormat(isTalk ? "{0}" : TextTemp.CommonItem, item.Name, item.Amount);
        }

        return Builder.Append(TextTemp.CommonItemColorFooter).ToString();
    }

    public static string GetFooterMessage(CommonItem[] items) => "を獲得しました";

    public static string GetItemGetText(CommonItem[] items) => $"{GetItemListText(items)}\n{GetFooterMessage(items)}";

    public void Init()
    {
        itemGetDirection = itemGetDirectionResource.Instantiate(iconCanvas.Node);
        itemGetDirection.Init();
        tapReciever.AddListener(Close);
        rootCanvas.OverrideSorting = iconCanvas.OverrideSorting = true;
    }

    public void Open(Param param)
    {
        this.param = param;
        imageFade.Enabled = param.IsFade;
        title.ShowSprite(param.titleSprite);
        title.SetNativeSize();
        itemGetDirection.Show(param.item, param.isCountBalloonEnabled);
        // Without a message of its own the item gets its list line and the footer below it. The
        // result is also written back into the caller's Param.
        text.Text = param.message = string.IsNullOrEmpty(param.message) ? GetItemGetText([param.item]) : param.message;
        // The parent of the text is the message panel. It waits 0.5 seconds and then takes 0.2 to
        // grow, so it arrives about when the item's 0.6 second entrance ends.
        text.Node.Parent!.Scale(0).ScaleTo(Vector3.One, 0.2f).Delayed(0.5f);

        canClose = param.CloseDelay <= 0;
        if (!canClose)
        {
            Tween.After(param.CloseDelay, () => canClose = true).InRealTime().OwnedBy(this);
        }

        UIManager.I.ShowTouchScreen(true, false);
    }

    public void Close()
    {
        // False before the first Open, during the delay and again after closing, so a second tap
        // cannot run the callback twice.
        if (!canClose)
        {
            return;
        }

        // The prompt goes first: the callback may present the next item, which shows it again.
        var onClose = param?.onClose;
        (canClose, param) = (false, null);
        title.ShowSprite(null);
        UIManager.I.HideTouchScreen();
        Node.Destroy();
        onClose?.Invoke();
    }

    public sealed class Param(CommonItem item)
    {
        public CommonItem item = item;
        public Sprite? titleSprite;
        public string? message;
        public Action? onClose;
        public bool isCountBalloonEnabled;
        public bool IsFade = true;

        /// <summary>The real seconds for which taps are ignored.</summary>
        public float CloseDelay;
    }
}
