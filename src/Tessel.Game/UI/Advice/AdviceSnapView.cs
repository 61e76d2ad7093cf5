namespace Tessel.UI;

public sealed class AdviceSnapView : Component
{
    // PENDING
    public void InitView(int charaId) { }

    public void Close() { }

    [Template]
    private static Node Layout(AdviceSnapView view) => Ui.Backdrop();
}
