using Tessel.OutGame;

namespace Tessel;

partial class UIManager
{
    /// <summary>Shows the dialogs of a response one after another, and then the gacha points that it granted.</summary>
    public void OpenDialog(DialogDataSet set, Action? onClose = null) =>
        OpenDialog(set.Dialogs, () => OpenGachaPointDialog(set.GachaPointGrantInfo, onClose));

    public void OpenDialog(DialogData[]? dialogDatas, Action? onClose = null) =>
        StartRoutine(OpenDialogImpl(dialogDatas, onClose));

    private static string? RewardFooter(DialogData entry) => entry.Type switch
    {
        DialogType.Present => "がプレゼントに送られました",
        DialogType.ItemGet => "を獲得しました",
        DialogType.Item => entry.FooterText ?? "",
        _ => null,
    };

    private static string MessageOf(DialogData entry)
    {
        var texts = entry.Texts ?? [];
        var list = TextTemp.CommonItemColorHeader + string.Concat(texts.Select(text => text + "\n"))
            + TextTemp.CommonItemColorFooter;
        return entry.Type switch
        {
            DialogType.CommonMission => list + "をクリアしました",
            DialogType.Opened or DialogType.CharaLevelReward => list + "が開放されました",
            DialogType.Text => string.Join('\n', texts)
                + (string.IsNullOrEmpty(entry.FooterText) ? "" : "\n" + entry.FooterText),
            _ => "",
        };
    }

    /// <summary>The server's dialogs one after another, for a caller that runs the routine itself.</summary>
    public IEnumerator OpenDialogImpl(DialogData[]? dialogDatas, Action? onClose)
    {
        foreach (var (index, entry) in (dialogDatas ?? []).Index())
        {
            yield return Show(entry, isFirst: index == 0);
        }

        onClose?.Invoke();
    }

    private IEnumerator Show(DialogData entry, bool isFirst)
    {
        var (footer, message) = (RewardFooter(entry), MessageOf(entry));
        var needsCustomDialog = footer is not null || (message != "" && entry.ActionButton is not null);

        // A message that has cut into the run is not replaced: it may be an error that holds up the game.
        while (needsCustomDialog ? customDialog.IsOpen() : !isFirst && message != "" && dialog.IsOpen())
        {
            yield return null;
        }

        var ended = false;
        void End() => ended = true;

        SoundManager.I.SE.PlayOnLoad(SE_ID.REWARD_GET_LARGE, isIgnoreError: true);
        if (footer is not null)
        {
            OpenItemReward(new(entry.Items) { title = entry.Title, footerMessage = footer, onClose = End });
        }
        else if (message == "")
        {
            End();
        }
        else if (entry.ActionButton is { } button)
        {
            OpenCustomDialog(new CustomDialogStruct(entry.Title, message)
                .SetButtonNormal(TextTemp.CommonClose)
                .SetButtonPositive(button.Text, () => UrlUtil.DoAction(button.Action, null))
                .SetCloseAction(End));
        }
        else
        {
            ReplaceMessage(Notice(entry.Title, message, End), onReplaced: End);
        }

        // A link that reopens the custom dialog takes the close action with it; the entry then ends with that dialog.
        while (!ended && !(needsCustomDialog && customDialog.IsClosed()))
        {
            yield return null;
        }
    }
}
