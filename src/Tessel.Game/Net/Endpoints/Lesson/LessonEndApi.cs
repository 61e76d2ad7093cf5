/*
 * Posts the token of a play as an authorized call, and receives the lesson's results; the reply
 * also sorts its dialogs by type, so that a caller can fetch one kind at a time.
 */
namespace Tessel.Net;

/// <summary>Closes a lesson after its last turn.</summary>
public sealed class LessonEndApi : Api<LessonEndRequest, LessonEndResponse>
{
    public LessonEndApi()
        : base(HttpMethod.Post, "/api/lesson/end")
    {
        Authorize = true;
    }
}

public sealed class LessonEndRequest
{
    public string Token;
}

public sealed class LessonEndResponse
{
    /// <summary>
    /// Derived from Dialog, keyed by the number of the dialog type, and kept out of serialization.
    /// </summary>
    [NonSerialized] private readonly Dictionary<int, List<DialogData>> dialogDataList = [];

    public UserDataSet? Data;
    public MasterDataSet? Master;
    public LevelUpSet LevelUp;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
    public string[] NewStories;
    public LessonMission[] Missions;
    public LessonUnisonLink? UnisonLink;
    public VoiceData? Voice;
    public int DeckNo;
    public EventSessionResult? EventResult;
    public int BonusGemDropRate;
    public int BonusCharaExpRate;

    /// <summary>
    /// Must run after Dialog is filled; until then GetDialogDataList finds nothing.
    /// </summary>
    public void OnRecieve() => SetDialogDataList();

    public void SetDialogDataList()
    {
        // Clearing first lets a repeated call rebuild the lookup without leaving stale types
        // behind.
        dialogDataList.Clear();
        // A missing dialog set yields no groups; within a group the dialogs keep their received
        // order.
        foreach (var dialogs in (Dialog?.Dialogs ?? []).GroupBy(dialog => dialog.Type))
        {
            dialogDataList[(int)dialogs.Key] = [.. dialogs];
        }
    }

    /// <summary>
    /// Returns null, not an empty array, when no dialog has the type; otherwise a new array, so
    /// changing it leaves the lookup intact.
    /// </summary>
    public DialogData[]? GetDialogDataList(DialogType type) => dialogDataList.GetValueOrDefault((int)type)?.ToArray();
}
