/*
 * Answers a reward request by calling its onClose at once without showing anything, so a caller
 * that waits for the callback goes on directly.
 */
namespace Tessel;

public sealed class UIItemRewardDialog : Component
{
    // PENDING
    public void Init() { }

    public void Open(Param param) => param.onClose?.Invoke();

    [Template]
    private static Node Layout(UIItemRewardDialog dialog) => Ui.Group("ItemReward");

    public sealed class Param(CommonItem[]? items)
    {
        public CommonItem[]? items = items;
        public Action? onClose;
        public string? title;
        public string? footerMessage;
    }
}
