/*
 * Builds the fades' nodes and fills the table through which FadeController finds them.
 */
namespace Tessel.UI;

partial class FadeController
{
    [Template]
    private static Node Layout(FadeController fades)
    {
        var root = Ui.Group("Fade").Fill().Children(
            Ui.Widget<AdviceFadeController>("Advice").Into(out AdviceFadeController advice),
            Ui.Widget<NormalFadeController>("Normal").Into(out NormalFadeController normal));
        // Indexed by Type, so the order must follow that enum; SheepLoop has no control.
        fades.fadeControls = [normal, null, advice];
        return root;
    }
}
