namespace Tessel.LessonPlay;

// The stage backgrounds at the start, and the pictures of a turn's drops.
partial class LessonDataManager
{
    private readonly Dictionary<int, Sprite?> dropSpriteDict = [];

    public const string LoadErrorMessage = "エラーが発生しました。タイトルに戻ります。";

    /// <summary>A background that fails for good ends the lesson at the title, as a failed character does.</summary>
    public static void LeaveForTitle() => UIManager.I.OpenDialog(LoadErrorMessage, AppGameScene.ReturnTitle);

    public void LoadStartBG()
    {
        (needStartLoadBGCount, startLoadedBGCount) = (0, 0);
        if (GetCurrentStage() is not { } current)
        {
            return;
        }

        LessonStage[] stages = [current, .. GetNextStages().OfType<LessonStage>()];
        needStartLoadBGCount = stages.Length;
        StartRoutine(LoadStartBGProgress(stages));
    }

    public bool IsCompleteLoadStartBG() => startLoadedBGCount >= needStartLoadBGCount;

    /// <summary>Passes the template on, or null when the content has no such background.</summary>
    public void LoadBG(string assetName, Action<Node?>? callback, Action? onError = null)
    {
        var path = ResourcePath.GetLessonBG(assetName);
        if (AssetBundleLoader.I.GetManifest()?.GetAllAssetBundles().Contains(path) is not true)
        {
            callback?.Invoke(null);
            return;
        }

        AssetBundleLoader.I.Load<Node>(path, template => callback?.Invoke(template), _ => onError?.Invoke());
    }

    public IEnumerator PreLoadDropSprite()
    {
        var (counted, done) = (0, 0);
        foreach (var item in (turnResult?.DropItems ?? []).SelectMany(drop => drop.Items ?? []))
        {
            counted++;
            if (dropSpriteDict.ContainsKey(item.AssetId))
            {
                done++;
                continue;
            }

            var assetId = item.AssetId;

            // A picture that cannot be had counts as done: its drop falls with its image off.
            AssetBundleLoader.I.Load<Sprite>(
                ResourcePath.GetCommonItemDropPath(assetId),
                sprite =>
                {
                    dropSpriteDict[assetId] = sprite;
                    done++;
                },
                _ => done++);
        }

        yield return Wait.Until(() => done >= counted);
    }

    public Sprite? GetDropItemSprite(int assetId) => dropSpriteDict.GetValueOrDefault(assetId);

    /// <summary>How full the bar is as the start load begins background <paramref name="i"/>; one fills it at once.</summary>
    public static float StartLoadRate(int i, int count) => count <= 1 ? 1 : (float)i / (count - 1);

    private IEnumerator LoadStartBGProgress(LessonStage[] stages)
    {
        var progress = UIManager.IsValid() ? UIManager.I.ProgressBar : null;
        progress?.Open();
        for (var i = 0; i < stages.Length; i++)
        {
            var loaded = false;
            LoadBG(stages[i].Asset, _ => loaded = true, LeaveForTitle);

            progress?.UpdateRate(StartLoadRate(i, stages.Length));
            yield return Wait.Until(() => loaded);
            startLoadedBGCount++;
        }

        progress?.Close();
    }
}
