/*
 * Shows one song and routes its tap. Init stores the callback and Set the video, and a tap reads
 * both. An open song is recorded as opened and passed on, while a locked one shows its open
 * condition if it has one and otherwise does nothing.
 */
namespace Tessel.OutGame;

/// <summary>One song of the video list: its jacket, a lock while it is shut, a new mark and its kind.</summary>
public sealed partial class LiveMusicListItem : Component
{
    [Authored] private ButtonExtension button;
    [Authored] private LoadingImage jacketImage;
    [Authored] private RichText nameText;
    [Authored] private Node lockImage;
    [Authored] private Node newImage;
    [Authored] private LiveMusicTag tag;

    private MusicVideo? video;
    private Action<MusicVideo>? onClick;

    public void Init(Action<MusicVideo> action)
    {
        onClick = action;
        button.SetClickAction(OnClick);
    }

    public void Set(MusicVideo shown)
    {
        video = shown;
        var isLocked = shown.Status == ReadStatus.Lock;
        jacketImage.Load(shown.MusicAssetPath);
        // A locked song doesn't give away its name, and an open one that the music data lacks
        // shows an empty name.
        nameText.SetText(isLocked ? "？？？" : GlobalDataManager.I.Data.Music.Get(shown.MusicId)?.Name ?? "");
        lockImage.Active = isLocked;
        button.SetTutorialTargetTag("LiveMusicListItem" + shown.MusicId);
        newImage.Active = !isLocked && !GlobalDataManager.I.SaveDataLive.IsOpenVideo(shown.MusicId);
        // Type 0 has no tag, type 2 gets the music tag and other types get the video tag.
        tag.Node.Active = !isLocked && shown.MusicType != 0;
        if (tag.Node.Active)
        {
            tag.Setup(shown.MusicType == 2);
        }
    }

    private void OnClick()
    {
        if (video is not { } shown)
        {
            return;
        }

        if (shown.Status != ReadStatus.Lock)
        {
            GlobalDataManager.I.SaveDataLive.SetOpenVideo(shown.MusicId);
            // Set takes the mark from the save data, so hiding it here spares a new Set for the
            // item on show.
            newImage.Active = false;
            onClick?.Invoke(shown);
        }
        else if (shown.OpenCondition is { } condition)
        {
            OutGameManager.I.Dialog.OpenOpenCondition(condition);
        }
    }
}
