/*
 * Fills one row of the diary list from an entry. The list hands over its click action through Init
 * and calls Set whenever the row is to show an entry. The button looks up the stored index at the
 * moment of the click, so a reused row reports the entry it shows now.
 */
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>One entry of the list: who wrote it, when, and what it is about; a rare page has a gilded row.</summary>
public sealed partial class UINoctaDiaryScrollItem : Component
{
    [Authored] private ButtonExtension button;
    [Authored] private LoadingImage charaFaceImage;
    [Authored] private RichText textMD;
    [Authored] private RichText textYear;
    [Authored] private RichText? textTime;
    [Authored] private RichText? m_bodyText;
    [Authored] private Image favIconImage;
    [Authored] private LoadingImage imageRareBG;
    [Authored] private Image imageDefaultBg;

    private Action<int>? clickAction;
    private int index;

    public void Init(Action<int> action)
    {
        clickAction = action;
        button.SetClickAction(() => clickAction?.Invoke(index));
    }

    public void Set(Diary diary, int index)
    {
        this.index = index;
        var culture = CultureInfo.GetCultureInfo(TextTemp.Calture);
        var created = WallClock.ToLocal(diary.CreatedAt);
        charaFaceImage.Load(ResourcePath.GetFaceIconImagePath(diary.CharaId));
        textMD.SetText(created.ToString(TextTemp.CommonTimeMD, culture));
        textYear.SetText(created.ToString(TextTemp.CommonTimeY, culture));
        textTime?.SetText(diary.Period);
        m_bodyText?.SetText(diary.ShortBody);
        favIconImage.Enabled = diary.Bookmark;
        // An asset id of 1 or more means a rare page: 0 shows the plain background, 3 hides it and
        // loads the rare picture for 3.
        imageDefaultBg.Enabled = diary.AssetId < 1;
        if (diary.AssetId >= 1)
        {
            imageRareBG.Load(ResourcePath.GetNoctaDiaryRareList(diary.AssetId));
        }
        else
        {
            // A reused row may still hold the rare picture of its previous entry.
            imageRareBG.Unload();
        }
    }
}
