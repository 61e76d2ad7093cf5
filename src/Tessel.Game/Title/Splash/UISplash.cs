using Tessel.Chibi;

namespace Tessel.Login;

/// <summary>The maker's logo between two jumping chibis: those of the user's Home screen, if there is a user.</summary>
public sealed partial class UISplash : Component, IClickHandler
{
    public const string AssetPath = "Prefab/Title/UISplash";
    public const string CHIBI_ANIMATION_NAME = "mini_jump";
    public const float CHIBI_POSITION = 0.23f;

    private const string LogoState = "Vantor_logo";
    private const float FadeSeconds = 0.1f;

    private static readonly int[] DefaultCharaIds = [1, 2];

    private readonly List<string> voiceIds = [];
    private readonly List<ChibiChara?> m_ChibiCharaList = [];

    [Authored] private Node campanyLogoResource;
    [Authored] private Node logoRoot;
    [Authored] private Node chibiCharaRoot;

    private Animator logoAnimator;
    private int logoPlayStateHash;
    private bool isSkip;

    public void Init()
    {
        logoRoot.Active = false;
        logoAnimator = Utility.InstantiateGetComponent<Animator>(campanyLogoResource, logoRoot);
        logoPlayStateHash = MotionState.HashOf(LogoState);
    }

    public IEnumerator PlayCompanyLogo()
    {
        yield return LoadSDChara();
        yield return FadeIn(FadeSeconds);

        // The rest of the game's kinds of draw, in the frames that the logo leaves time for.
        Graphics.WarmUp(Rendering.WarmDraws.Kinds);

        logoRoot.Active = true;
        logoAnimator.Play(logoPlayStateHash);
        m_ChibiCharaList.ForEach(chibi => chibi?.Animation.Play(CHIBI_ANIMATION_NAME));
        yield return DelayPlayLogoSound(0.5f);
        yield return Wait(1.5f, isPermitSkip: true);
        yield return FadeOut(FadeSeconds);

        logoRoot.Active = false;
        m_ChibiCharaList.ForEach(chibi => chibi?.Node.Destroy());
        m_ChibiCharaList.Clear();
    }

    public void OnPointerClick(PointerEvent pointer) => isSkip = true;

    private static IEnumerator FadeIn(float time) => TitleFade.In(time);

    private static IEnumerator FadeOut(float time) => TitleFade.Out(time);

    private IEnumerator LoadSDChara()
    {
        var requests = new List<ChibiCharaLoader.Param?>();
        ChooseCharacters(requests);

        // A notice in answer to the first card's fetch drops the second's, which then never calls back. Held cards
        // have answered already, and the loads start in this frame.
        if (requests.Count < DefaultCharaIds.Length)
        {
            yield return Runtime.Routines.Wait.Until(
                () => requests.Count == DefaultCharaIds.Length || !NetworkManager.I.IsAnyOpen());
        }

        var chosen = requests.ToArray();
        foreach (var (index, request) in chosen.Index())
        {
            if (request is null)
            {
                m_ChibiCharaList.Add(null);
                continue;
            }

            request.onLoaded = (chibi, _) => Place(chibi, isOnTheRight: index % 2 == 1);
            request.onError = () => m_ChibiCharaList.Add(null);
            ChibiCharaLoader.Load(request);
        }

        // The characters are handed over after this routine's turn in a frame; at its end they are seen in that frame.
        while (m_ChibiCharaList.Count < chosen.Length)
        {
            yield return Runtime.Routines.Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// Reads the models that <see cref="LoadSDChara"/> is to load, as far as the held records tell them without asking
    /// the server; each read holds its model until it is disposed of.
    /// </summary>
    public static List<IDisposable> ReadAheadModels()
    {
        var data = GlobalDataManager.I.Data;
        IEnumerable<string?> paths = !RegisterUtil.IsRegisterd() || GlobalDataManager.I.ServiceCloseData is not null
            ? DefaultCharaIds.Select(
                id => $"{ChibiCharaLoader.MODEL_PATH_ROOT}sd_{Utility.GetDefaultCardIDByCharaID(id)}")
            : data.User?.HomeUserCardNos is [> 0, > 0, ..] numbers
                ? numbers.Take(2).Select(data.UserCard.Get).Select(held => HeldModel(held?.CardId, held?.ImageType))
                : DefaultCharaIds.Select(id => HeldModel(Utility.GetDefaultCardIDByCharaID(id), CardImageType.Normal));
        return [.. paths.OfType<string>().Select(ChibiCharaLoader.ReadAhead).OfType<IDisposable>()];

        // The loader looks the card's model card up in turn.
        string? HeldModel(int? cardId, CardImageType? imageType) =>
            data.Card.Get(cardId ?? 0) is { } card && data.Card.Get(card.AssetCardId) is { } model
                ? ChibiCharaLoader.GetChibiCharaModelPath(model, imageType ?? CardImageType.Normal)
                : null;
    }

    /// <summary>Appends two requests, now or as their cards arrive; null for a card that cannot be had.</summary>
    private void ChooseCharacters(List<ChibiCharaLoader.Param?> requests)
    {
        var data = GlobalDataManager.I.Data;
        if (!RegisterUtil.IsRegisterd() || GlobalDataManager.I.ServiceCloseData is not null)
        {
            foreach (var charaId in DefaultCharaIds)
            {
                requests.Add(new($"{ChibiCharaLoader.MODEL_PATH_ROOT}sd_{Utility.GetDefaultCardIDByCharaID(charaId)}"));
                AddVoiceId(charaId);
            }
        }
        else if (data.User?.HomeUserCardNos is [> 0, > 0, ..] numbers)
        {
            foreach (var held in numbers.Take(2).Select(data.UserCard.Get))
            {
                if (held is null)
                {
                    requests.Add(null);
                }
                else
                {
                    RequestCard(held.CardId, held.ImageType);
                }
            }
        }
        else
        {
            Array.ForEach(
                DefaultCharaIds, id => RequestCard(Utility.GetDefaultCardIDByCharaID(id), CardImageType.Normal));
        }

        void RequestCard(int cardId, CardImageType imageType) => data.Card.GetOrRequest(cardId, card =>
        {
            requests.Add(card is null ? null : new(card.AssetCardId, imageType));
            if (card is not null)
            {
                AddVoiceId(card.CharaId);
            }
        });
    }

    private void AddVoiceId(int charaId) => voiceIds.Add($"vo_jp_g_{charaId}_1_1");

    private void Place(ChibiChara chibi, bool isOnTheRight)
    {
        if (!this.IsAlive())
        {
            chibi.Node.Destroy();
            return;
        }

        chibi.Node.SetParent(chibiCharaRoot);
        chibi.SetLayer(Constant.Layer.UIScene);
        chibi.SetSortingLayer(SortinLayers.Layer.UI_FX);
        chibi.Node.Rotate(0, 180, 0).At(isOnTheRight ? CHIBI_POSITION : -CHIBI_POSITION, 0);
        chibi.SetDirection(isLeft: isOnTheRight);
        m_ChibiCharaList.Add(chibi);
    }

    private IEnumerator DelayPlayLogoSound(float delay)
    {
        yield return Wait(delay, isPermitSkip: false);
        voiceIds.ForEach(id => SoundManager.I.Voice.PlayOnLoad(id));
        if (voiceIds.Count == 0)
        {
            SoundManager.I.SE.PlayOnLoad(SE_ID.OK_LARGE);
        }
    }

    private IEnumerator Wait(float time, bool isPermitSkip)
    {
        for (isSkip = false; time > 0; time -= Clock.DeltaTime)
        {
            yield return null;
            if (isPermitSkip && isSkip)
            {
                SoundManager.I.SE.PlayOnLoad(SE_ID.OK);
                break;
            }
        }

        isSkip = false;
    }
}
