namespace Tessel.OutGame;

/// <summary>The list of characters who can be put to bed, lent to the shared dialog.</summary>
public sealed partial class CharaScrollDialog : Component
{
    [Authored] private Node rect;
    [Authored] private UILiveNoctaDiaryCharaScrollView scrollView;

    public void Open(DiaryChara[] charas, Action<DiaryChara> action, Action? closeAction, int currentCharaId) =>
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(TextTemp.LiveNoctaDiaryCharaSelect, "", rect)
            .SetWidth(920)
            .SetButtonNormal(TextTemp.CommonClose, closeAction)
            .SetOpenedAction(() => scrollView.InitView(charas, action, currentCharaId))
            .SetCloseAction(() => scrollView.Refresh(0)));

    public Node GetTransform() => rect;
}
