/*
 * Builds the dialog component on an outer group and, inside it, the hidden well with the list,
 * whose node Open later lends to the shared dialog.
 */
namespace Tessel.OutGame;

partial class CharaScrollDialog
{
    public static Node Layout(string name, out CharaScrollDialog dialog)
    {
        dialog = new CharaScrollDialog();
        return Ui.Group(name).With(dialog).Children(
            Ui.Well("CharaList").Size(860, 430).Hidden().Into(out dialog.rect).Children(
                UILiveNoctaDiaryCharaScrollView.Layout(out dialog.scrollView).Fill(6)));
    }
}
