/*
 * Shows one voice line and handles its tap. Init stores the callback and normal colours, Set fills
 * the row, and OnClickPlay either calls back or explains the lock.
 */
namespace Tessel.OutGame;

/// <summary>One of a character's voice lines; a locked one tells what opens it.</summary>
public sealed partial class RoomVoiceListItem : Component
{
    [Authored] private Label typeName;
    [Authored] private Label titleName;
    [Authored] private ButtonExtension button;
    [Authored] private Graphic[] grayTargetList;
    private Color[] defaultColors = [];
    private Action<CharaVoice>? onClick;
    private CharaVoice? data;

    public static bool IsLock(CharaVoice voice) => voice.Status == ReadStatus.Lock;

    public void Init(Action<CharaVoice>? onClick)
    {
        this.onClick = onClick;
        // Guards against a repeated Init taking dimmed colours for the normal ones.
        if (defaultColors.Length == 0)
        {
            defaultColors = [.. grayTargetList.Select(graphic => graphic.Color)];
        }

        button.SetClickAction(OnClickPlay);
    }

    public void Set(CharaVoice voice)
    {
        data = voice;
        typeName.Text = "キャラボイス";
        titleName.Text = voice.Name;
        RoomRows.Paint(button, grayTargetList, defaultColors, IsLock(voice));
    }

    public void OnClickPlay()
    {
        if (data is null)
        {
            return;
        }

        // The lock is dealt with in the row, so the callback receives only playable lines. A
        // locked line without a condition does nothing.
        if (!IsLock(data))
        {
            onClick?.Invoke(data);
        }
        else if (data.OpenCondition is { } condition)
        {
            OutGameManager.I.Dialog.OpenOpenCondition(condition, false);
        }
    }
}
