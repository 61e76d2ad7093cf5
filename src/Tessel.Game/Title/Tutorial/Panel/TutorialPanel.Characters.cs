/*
 * Keeps the chibi models that talks put on the panel, one for each card, in usingChibiCharas.
 * PrepareChibiChara reserves an entry and starts the load, Adopt fits the loaded model into the
 * panel and stores it hidden, and SetupChibiChara then places, turns and animates it. Releasing
 * removes the entry and destroys its model; a load that later finds no entry destroys what it
 * brought.
 */
using Tessel.Chibi;
using Tessel.Tutorial;

namespace Tessel;

partial class TutorialPanel
{
    private const float CharaDepth = 100;

    /// <summary>By card. An entry holds nothing while its model loads, or when it could not be loaded.</summary>
    private readonly Dictionary<int, ChibiChara?> usingChibiCharas = [];

    [Authored] private Node sdCharaRoot;
    [Authored] private ConstrainPosition shadowResource;

    /// <param name="onLoaded">Also runs when the model fails to load; the talk then does without it.</param>
    public void PrepareChibiChara(TutorialTalk.CharaData? data, Action? onLoaded)
    {
        // TryAdd reserves the card before its load starts, so a second request loads nothing and
        // calls back at once, even while the first is still loading.
        if (data is not { charaId: > 0 } || !FillInCard(data) || !usingChibiCharas.TryAdd(data.cardId, null))
        {
            onLoaded?.Invoke();
            return;
        }

        ChibiCharaLoader.Load(new ChibiCharaLoader.Param($"{ChibiCharaLoader.MODEL_PATH_ROOT}sd_{data.cardId:D8}")
        {
            animCtrlPathList = [.. TutorialTalk.CharaData.ANIMATION_LIST],
            onError = () => onLoaded?.Invoke(),
            onLoaded = (chara, _) =>
            {
                // Stored before the callback, so that a caller can set the character up from
                // within it.
                Adopt(chara, data.cardId);
                onLoaded?.Invoke();
            },
        });
    }

    /// <summary>Places and animates a prepared character; null when its model is not there.</summary>
    public ChibiChara? SetupChibiChara(TutorialTalk.CharaData data)
    {
        if (!FillInCard(data) || usingChibiCharas.GetValueOrDefault(data.cardId) is not { } chara)
        {
            return null;
        }

        // CharaDepth comes off Z: a position of (0, 0, 0) puts the model at Z -100 under its
        // parent.
        chara.Node.LocalPosition = data.position - Vector3.UnitZ * CharaDepth;
        chara.SetDirection(data.isLookLeft);
        chara.Node.Active = data.isEnable;
        if (!string.IsNullOrEmpty(data.animationStateName))
        {
            chara.Animation.Play(data.animationStateName);
        }

        return chara;
    }

    public void ReleaseChibiChara(int charaId, int cardId)
    {
        if (usingChibiCharas.Count > 0 && usingChibiCharas.Remove(CardOf(charaId, cardId), out var chara))
        {
            chara?.Node.Destroy();
        }
    }

    public void ReleaseAllChibiChara()
    {
        foreach (var cardId in usingChibiCharas.Keys.ToArray())
        {
            // The 0 is not looked up, because CardOf prefers the card, and FillInCard lets only
            // cards above 0 become keys.
            ReleaseChibiChara(0, cardId);
        }
    }

    public void SetActiveAllChibiChara(bool isActive)
    {
        foreach (var chara in usingChibiCharas.Values)
        {
            chara?.Node.Active = isActive;
        }
    }

    /// <summary>
    /// A given card wins over the character's default: (5, 12) gives 12, (5, 0) gives the default
    /// card of character 5, or 0 if there is no such character.
    /// </summary>
    private static int CardOf(int charaId, int cardId) =>
        cardId > 0 ? cardId : GlobalDataManager.I.Data.Chara.Get(charaId)?.DefaultCardId ?? 0;

    /// <summary>
    /// Writes the resolved card back into the data, so that preparing and setting up use the same
    /// key.
    /// </summary>
    private static bool FillInCard(TutorialTalk.CharaData data) =>
        (data.cardId = CardOf(data.charaId, data.cardId)) > 0;

    /// <summary>
    /// A filled entry turns the model away too: when a card is released and prepared again during
    /// its load, two loads answer for one entry, and the first to arrive is kept.
    /// </summary>
    private void Adopt(ChibiChara chara, int cardId)
    {
        // The tutorial that asked for the model may have ended while it loaded.
        if (!usingChibiCharas.TryGetValue(cardId, out var held) || held is not null)
        {
            chara.Node.Destroy();
            return;
        }

        chara.Node.SetParent(sdCharaRoot, keepWorld: true);
        chara.SetLayer(Constant.LAYER_MASK_UI_SYSTEM);
        chara.SetSortingLayer(SortinLayers.Layer.SYSTEM_UI);
        chara.Sorting.SortingOrder = SystemOrder.TutorialChara;
        chara.Renderer.SetEnableHeightFog(false);
        chara.Node.EulerAngles = new Vector3(0, 180, 0);
        chara.Node.LocalScale = TutorialTalk.CharaData.DEFAULT_CHARA_SCALE;

        var shadow = shadowResource.Instantiate(sdCharaRoot);
        shadow.Node.SetParent(chara.Node, keepWorld: true);
        shadow.Node.LocalPosition = -Vector3.UnitZ;
        shadow.Set(chara.ChildCache.Get(ChibiCharaChild.Type.Hip), ConstrainPosition.Axis.X);

        chara.Node.Active = false;
        usingChibiCharas[cardId] = chara;
    }
}
