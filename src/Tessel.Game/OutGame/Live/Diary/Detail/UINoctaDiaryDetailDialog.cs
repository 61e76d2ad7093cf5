/*
 * Shows diary pages and lends them two characters. Pages call GetChara, which hands over the
 * slot's character at once when the model's materials are known, or else loads the model and
 * finishes in OnModelLoaded. The first model loaded for a slot stays as its character; later ones
 * only give up their materials and are destroyed. The dialog owns the characters and materials:
 * closing parks the characters off the page, and destroying the dialog frees them all. It also
 * saves and shares a picture of the page.
 */
using Tessel.Chibi;
using VantorNative;

namespace Tessel.OutGame;

/// <summary>
/// Diary pages, one entry a page: the photo with its two characters posed as the server tells, the entry, the
/// character's comment and a bookmark. Two characters serve every page, changing who they are by their materials.
/// </summary>
public sealed partial class UINoctaDiaryDetailDialog : UIDialogBase
{
    public const string ShareFileName = "nocta_diary.png";
    public const string DiaryAnimatorPath = "charaanim/ac_diary";

    [Authored] private UINoctaDiaryDetailSnapView snapView;
    [Authored] private ButtonExtension closeButton;
    [Authored] private ButtonExtension shareButton;
    [Authored] private RichText monthText;
    [Authored] private Image copyrightImage;
    [Authored] private Node chibiCharaCacheRoot;
    [Authored] private ShareCheckDialog shareCheckDialog;

    private Node? m_countInfoParentObj;
    /// <summary>
    /// Slot 0 is the right character and slot 1 the left one; an entry is null until its first
    /// model has loaded.
    /// </summary>
    private ChibiChara?[] charas = new ChibiChara?[2];
    /// <summary>
    /// The model each slot now wears, by the same slot numbers, so that a needless material change
    /// can be skipped.
    /// </summary>
    private string[] charaModelNames = ["", ""];
    /// <summary>
    /// Materials by model name, shared by both slots and kept until the dialog is destroyed.
    /// </summary>
    private Dictionary<string, ChibiChara.CharaMaterials>? materialDic;

    public UINoctaDiaryDetailSnapView SnapView => snapView;

    public string MonthCaption => monthText.Text;

    public ShareCheckDialog ShareCheck => shareCheckDialog;

    public void Set(int month, Diary[] diaries, int index, Func<Diary, bool, bool>? action,
        NoctaDiaryDetailType viewType, bool canMoreBookmark, int maxFavorite)
    {
        snapView.InitView(this, diaries, index, action, viewType, canMoreBookmark, maxFavorite);
        if (GlobalDataManager.I.OutGameData.IsOpenDiaryCourse)
        {
            // The parent is looked up once and kept; it is the group around the caption, so hiding
            // it leaves the page counter alone.
            m_countInfoParentObj ??= monthText.Node.Parent;
            m_countInfoParentObj?.Active = viewType != NoctaDiaryDetailType.Hidden;
            monthText.Enabled = true;
            monthText.SetText("ページ");
            return;
        }

        // The favorites have one fixed caption and ignore the month.
        monthText.SetText(viewType == NoctaDiaryDetailType.Fav
            ? TextTemp.LiveNoctaDiaryFav
            : string.Format(TextTemp.LiveNoctaDiaryMonth, month));
    }

    /// <summary>Opens the pages; on closing, the characters go back to wait off the page for the next opening.</summary>
    public void Show(Action? onClosed) => OpenDialog(true, null, () =>
    {
        ResetCharaPosition();
        onClosed?.Invoke();
    });

    /// <summary>
    /// The node is destroyed as the close callback, which leads to OnDestroyed and the release of
    /// characters and materials.
    /// </summary>
    public void ClickClose() => CloseDialog(null, () => Node.Destroy());

    public void ResetCharaPosition()
    {
        // Skips slots not yet filled and characters already destroyed.
        foreach (var chara in charas.OfType<ChibiChara>().Where(chara => chara.IsAlive()))
        {
            chara.HideEffect();
            chara.HideAllItem();
            // Takes the character off its page, so that it hangs on the dialog's own waiting point
            // and not on a page.
            chara.Node.SetParent(chibiCharaCacheRoot, keepWorld: false);
            chara.Node.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Gives the slot's character wearing that model, loading the model only when its materials are new.</summary>
    public void GetChara(bool isRight, string modelName, Action<ChibiChara> loadedAction)
    {
        var slot = isRight ? 0 : 1;
        materialDic ??= [];
        // Known materials alone are not enough: the slot also needs a living character to wear
        // them. Materials loaded for the left slot do not help a right slot that is still empty.
        if (materialDic.TryGetValue(modelName, out var cached) && charas[slot] is { } present && present.IsAlive())
        {
            if (charaModelNames[slot] != modelName)
            {
                present.ReplaceMaterial(cached);
                charaModelNames[slot] = modelName;
            }

            // On this path the callback runs before GetChara returns; on the loading path it runs
            // later, or not at all if the dialog has closed.
            loadedAction(present);
            return;
        }

        var param = new ChibiCharaLoader.Param(ChibiCharaLoader.MODEL_PATH_ROOT + modelName)
        {
            onLoaded = (loaded, _) => OnModelLoaded(slot, modelName, loaded, loadedAction),
        };
        // Only a model that will stay as the slot's character needs the diary animator; one loaded
        // for its materials is destroyed straight after.
        if (charas[slot] is null || !charas[slot].IsAlive())
        {
            param.animCtrlPathList.Add(DiaryAnimatorPath);
        }

        ChibiCharaLoader.Load(param);
    }

    public void ClickShare()
    {
        OutGameManager.I.CheckAccessPhotoLibraryPermission();
        // The permission is asked for first and its result read a moment later, in real time, so a
        // changed game speed does not stretch the wait.
        Tween.After(0.1f, () => OutGameManager.I.HasPhotoLibraryPermission(allowed =>
        {
            // The answer may come after the dialog is gone, and then nothing is saved.
            if (allowed && this.IsAlive())
            {
                StartRoutine(SaveScreenShot());
            }
        })).InRealTime().OwnedBy(this);
    }

    public IEnumerator SaveScreenShot()
    {
        var path = AppHost.CacheFolder + "/screenshot/";
        // The label is switched on just for the capture, so it appears in the saved picture but
        // not while reading.
        copyrightImage.Node.Active = true;
        // The size equals PageWidth by PageHeight of the page item and has to follow them if they
        // change.
        yield return OutGameManager.I.SaveScreenShot(new Vector2Int(1130, 430), path, ShareFileName, 0, 10);
        copyrightImage.Node.Active = false;
        // Runs after the capture routine has ended, as the share call is given the path of the
        // file it writes.
        Native.ShareLink("", null, path + ShareFileName);
    }

    protected override void OnInit()
    {
        closeButton.SetClickAction(ClickClose);
        shareButton.SetClickAction(ClickShare);
        copyrightImage.Node.Active = false;
        (charas, charaModelNames) = (new ChibiChara?[2], ["", ""]);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The characters go before the materials they wear.
        foreach (var chara in charas.OfType<ChibiChara>().Where(chara => chara.IsAlive()))
        {
            chara.Node.Destroy();
        }

        foreach (var materials in materialDic?.Values.ToList() ?? [])
        {
            materials.Destroy();
        }

        materialDic?.Clear();
    }

    private void OnModelLoaded(int slot, string modelName, ChibiChara loaded, Action<ChibiChara> loadedAction)
    {
        // A model that arrives once the dialog is gone, closed or closing is thrown away and the
        // caller is not told.
        if (!this.IsAlive() || !IsState(UIState.Opened) && !IsState(UIState.Opening))
        {
            loaded.Node.Destroy();
            return;
        }

        loaded.Node.SetParent(chibiCharaCacheRoot, keepWorld: false);
        // Only a model that will stay is set up for display; the slot is tested again because it
        // may have been filled while this one was loading.
        if (charas[slot] is null || !charas[slot].IsAlive())
        {
            loaded.SetLayer(Constant.LAYER_MASK_UI);
            loaded.SetSortingLayer(SortinLayers.Layer.UI_FX);
            loaded.Node.LocalPosition = Vector3.Zero;
            // A half turn about the vertical axis.
            loaded.Node.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
            loaded.Node.LocalScale = new Vector3(1000);
        }

        materialDic ??= [];
        // The first set of materials for a name is kept. Both slots may load the same model at
        // once, and the second arrival then finds the name taken.
        if (!materialDic.ContainsKey(modelName))
        {
            materialDic[modelName] = loaded.GetMaterials();
        }

        if (charas[slot] is not { } present || !present.IsAlive())
        {
            charas[slot] = loaded;
        }
        else
        {
            // The slot's character takes the materials from the dictionary, and the newly loaded
            // model, no longer needed, is destroyed.
            present.ReplaceMaterial(materialDic[modelName]);
            loaded.Node.Destroy();
        }

        charaModelNames[slot] = modelName;
        // The slot is filled by now on both branches, so the callback gets the lasting character
        // and not the destroyed model.
        loadedAction(charas[slot]!);
    }

    /// <summary>A picture of the page as it would be saved, lent to the shared dialog.</summary>
    public sealed class ShareCheckDialog : Component
    {
        public const string Title = "サンプル";

        [Authored] private Node rect;
        [Authored] private Image image;

        public void Open(Sprite? sprite)
        {
            image.Sprite = sprite;
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(Title, "", rect).SetButtonNormal(TextTemp.CommonClose));
        }

        public static Node Layout(out ShareCheckDialog dialog)
        {
            var made = dialog = new ShareCheckDialog();
            return Ui.Group("ShareCheck").Hidden().With(made).Children(
                Ui.Group("Body").Size(791, 301).Hidden().Into(out made.rect).Children(
                    Ui.Image("Sample", Skin.White).Fill().Into(out made.image)));
        }
    }
}
