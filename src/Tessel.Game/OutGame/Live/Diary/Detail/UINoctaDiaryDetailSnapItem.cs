/*
 * Fills a diary page in two steps. Set writes the texts and pictures, with name and colors
 * following through callbacks. GenerateChibiChara starts a routine for each of the two characters,
 * which borrows one from the owning dialog, places it on the photo and freezes it in the stored
 * pose. As pages can be refilled and the characters are shared, late answers are checked against
 * what the page now wants.
 */
using System.Globalization;
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>One diary page: its photo with two posed characters, the entry, the comment and the caption.</summary>
public sealed partial class UINoctaDiaryDetailSnapItem : Component
{
    public const string ItemShader = "GlobalProperty/Unlit/Transparent-Cutout";

    [Authored] private RichText captionText;
    [Authored] private Image captionImage;
    [Authored] private RichText diaryText;
    [Authored] private RichText charaSerifText;
    [Authored] private LoadingImage charaImage;
    [Authored] private LoadingImage diaryPhotoImage;
    [Authored] private Image photoClipImage;
    [Authored] private Node[] chibiCharaPositions = [];
    [Authored] private LoadingImage imageRareLeft;
    [Authored] private LoadingImage imageRareRight;

    /// <summary>
    /// The model each side last asked for; a routine whose model no longer matches gives up.
    /// </summary>
    private string[] loadModelNames = ["", ""];
    private UINoctaDiaryDetailDialog? owner;
    private Diary? shown;

    /// <summary>Bone 2 and 3 by their numbers; anything else is the front hand.</summary>
    public static ChibiCharaChild.Type ItemBoneOf(int itemIndex) => itemIndex switch
    {
        2 => ChibiCharaChild.Type.Item02,
        3 => ChibiCharaChild.Type.Item03,
        _ => ChibiCharaChild.Type.Item01,
    };

    /// <summary>
    /// The creation time is turned into local time before it is formatted, so the day shown can
    /// differ from the stored one.
    /// </summary>
    public static string DateCaption(DateTime createdAt, string name) => string.Format(
        "{0} {1}",
        WallClock.ToLocal(createdAt).ToString(TextTemp.LiveNoctaDiaryDate, CultureInfo.GetCultureInfo(TextTemp.Calture)),
        name);

    public void Init(UINoctaDiaryDetailDialog owner) => (this.owner, loadModelNames) = (owner, ["", ""]);

    public void Set(Diary diary)
    {
        shown = diary;
        captionText.SetText("");
        GlobalDataManager.I.Data.Chara.GetOrRequest(diary.CharaId, chara =>
        {
            // Drops an answer that comes after the page was destroyed or given another diary,
            // which would put the wrong name on it.
            if (this.IsAlive() && shown == diary && chara is not null)
            {
                captionText.SetText(DateCaption(diary.CreatedAt, chara.Name));
            }
        });
        GlobalDataManager.I.GetCharaColor(diary.CharaId, colors =>
        {
            if (this.IsAlive() && shown == diary)
            {
                (captionImage.Color, captionText.Color) = (colors.DiaryheaderColor, colors.NoctaDiaryNameFontColor);
                photoClipImage.Color = colors.brightColor;
            }
        });
        charaImage.Load(ResourcePath.GetFaceIconImagePath(diary.CharaId));
        diaryPhotoImage.Load(ResourcePath.GetNoctaDiaryPhotoPath(diary.PhotoBackground));
        diaryText.SetText(diary.Body);
        charaSerifText.SetText(diary.Comment);
        // An asset id below 1 means no rare frame; the side pictures are then unloaded, so a
        // refilled page does not keep those of the diary before.
        if (diary.AssetId >= 1)
        {
            imageRareLeft.Load(ResourcePath.GetNoctaDiaryRareLeft(diary.AssetId));
            imageRareRight.Load(ResourcePath.GetNoctaDiaryRareRight(diary.AssetId));
        }
        else
        {
            imageRareLeft.Unload();
            imageRareRight.Unload();
        }
    }

    public void GenerateChibiChara(Diary diary)
    {
        StartRoutine(Generate(diary, 0));
        StartRoutine(Generate(diary, 1));
    }

    private IEnumerator Generate(Diary diary, int i)
    {
        // Without an owner, a character list or an entry at this position, this side of the photo
        // stays empty.
        if (owner is null || diary.PhotoCharas?.ElementAtOrDefault(i) is not { } photo)
        {
            yield break;
        }

        // Noted before the request, so that a newer request for this side makes this one stale.
        loadModelNames[i] = photo.ModelName;
        ChibiChara? chara = null;
        owner.GetChara(i == 1, photo.ModelName, provided => chara = provided);
        // The character may be there already or come later; the page's end also stops the wait, as
        // a dropped load never calls back.
        yield return Wait.Until(() => chara is not null || !this.IsAlive());
        // After the wait the dialog may have closed or this side may want another model, and then
        // the shared character must not be moved here.
        if (!owner.IsAlive() || !owner.IsOpen() || loadModelNames[i] != photo.ModelName || chara is null)
        {
            yield break;
        }

        // Half the distance goes to each side of the standing points: 60 moves the left character
        // by -30 and the right one by 30.
        var half = diary.PhotoCharaDistance / 2f;
        chara.Node.SetParent(chibiCharaPositions[i], keepWorld: false);
        chara.Node.LocalPosition = new Vector3(i == 0 ? -half : half, 0, 0);
        chara.SetDirection(i == 1);
        // The character may come from another page, where it was left paused.
        chara.Animation.Unpause();
        chara.Animation.Play(photo.AnimationName, allowSameState: true, photo.NormalizedTime);
        // One frame passes so that the animation can take the pose at NormalizedTime before Pause
        // holds it.
        yield return null;

        chara.Animation.Pause();
        chara.HideEffect();
        // Clears what the shared character carried before; this entry's own item and effect are
        // added below.
        chara.HideAllItem();
        if (photo.ItemId > 0)
        {
            var bone = ItemBoneOf(photo.ItemIndex);
            chara.OnChangeVisibleItem(new AnimEventVisibleItemParam(true, bone, photo.ItemId, ItemShader));
            // All four values at zero leave the holder as it stands; one value other than zero is
            // enough to set both position and rotation.
            if (photo is not { ItemX: 0, ItemY: 0, ItemZ: 0, ItemRotation: 0 }
                && chara.ChildCache.Find(bone) is { } holder)
            {
                holder.LocalPosition = new Vector3(photo.ItemX, photo.ItemY, photo.ItemZ);
                holder.LocalEulerAngles = new Vector3(0, 0, photo.ItemRotation);
            }
        }

        if (photo.EffectId > 0)
        {
            chara.OnSetEffect(new AnimEventEffectParam((ChibiCharaEffectType)photo.EffectId, AnimEventEffectParam.Mode.Show));
        }
    }
}
