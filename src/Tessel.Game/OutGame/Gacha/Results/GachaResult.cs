namespace Tessel.OutGame;

/// <summary>
/// Reveals the drawn cards one at a time, each in its rarity's own view, with its voice and, for a card that has one,
/// its autograph; a skip empties the queue.
/// </summary>
public sealed partial class GachaResult : Component
{
    public const string AssetPath = "Scene/Gacha/GachaResult";
    private const float VoiceLead = 1;
    private const float SignDelay = 3;
    private const float SignHold = 3.5f;

    [Authored] private RankData[] m_RankData = [];
    [Authored] private TapReciever m_TapReciver;
    [Authored] private Sprite[] elementSprites = [];
    [Authored] private Color[] elementColors = [];
    [Authored] private ButtonExtension skipButton;
    [Authored] private Image signImage;
    [Authored] private Image signShadowImage;
    private readonly Queue<Request> m_Queue = new();
    private bool isAllSkip;
    private bool isTapWait;

    public static GachaResult Create(Node parent)
    {
        var result = Templates.Of<GachaResult>().Instantiate(parent);
        result.Node.SetLayerRecursively(Constant.LAYER_MASK_UI_SYSTEM);
        return result;
    }

    /// <summary>
    /// Loads the sound of every rarity's reveal; a sound that does not load is simply not played. The elements' marks
    /// go to the device meanwhile, not in the frame of the first reveal.
    /// </summary>
    public IEnumerator Prepare()
    {
        foreach (var sprite in elementSprites)
        {
            Graphics.SendAhead(sprite?.Texture);
        }

        var outstanding = m_RankData.Count(rank => rank.seId > 0);
        foreach (var rank in m_RankData.Where(rank => rank.seId > 0))
        {
            SoundManager.I.SE.Load(rank.seId, _ => outstanding--, true);
        }

        yield return new WaitTrue(() => outstanding < 1);
    }

    public void Registar(Request[] requests)
    {
        foreach (var request in requests)
        {
            m_Queue.Enqueue(request);
        }
    }

    /// <summary>
    /// Draws the glyphs of all that the reveals will show into the atlas and sends them to the device while the room
    /// waits for the tap, rather than in the frames in which the reveals begin: first the views' own texts, the skip
    /// button's among them, then each queued card's line, a card a frame.
    /// </summary>
    public IEnumerator BuildTextsAhead()
    {
        Graphic.BuildAhead(Node);
        Graphics.SendAhead(Node);
        yield return null;
        foreach (var request in m_Queue.ToArray())
        {
            if (ViewOf(request) is { } view)
            {
                view.BuildAhead(request);
                yield return null;
            }
        }
    }

    public void Execute(Action onComplete)
    {
        skipButton.SetClickAction(OnClickSkip, true);
        StartRoutine(Reveal(onComplete));
    }

    public void OnClickSkip()
    {
        m_Queue.Clear();
        m_TapReciver.OnClick();
        isAllSkip = true;
    }

    private IEnumerator Reveal(Action onComplete)
    {
        isAllSkip = false;
        var voices = new List<string>();
        while (m_Queue.TryDequeue(out var request))
        {
            skipButton.Node.Active = m_Queue.Count > 0;
            if (ViewOf(request) is not { } view)
            {
                continue;
            }

            var rank = m_RankData[(int)request.rank - 1];
            var element = (int)request.element - 1;
            view.Open(request, elementSprites.ElementAtOrDefault(element), elementColors.ElementAtOrDefault(element));
            isTapWait = false;
            Action tap = () => isTapWait = isTapWait && view.Skip();
            m_TapReciver.AddListener(tap);
            if (request.voice is { AssetName.Length: > 0 } voice)
            {
                AudioObject? playing = null;
                SoundManager.I.Voice.PlayOnLoad(voice.AssetName, onStartPlay: started => playing = started);
                if (!voices.Contains(voice.AssetName))
                {
                    voices.Add(voice.AssetName);
                }

                yield return Wait.Seconds(VoiceLead);
                isTapWait = true;
                yield return new WaitTrue(() => !isTapWait || playing?.CheckPlaying() != true || isAllSkip);
                isTapWait = false;
                if (playing?.CheckPlaying() == true)
                {
                    playing.Stop();
                    yield return null;
                }

                view.SetVoiceEnd();
            }

            var sound = rank.seId > 0 ? SoundManager.I.SE.Play(rank.seId) : null;
            if (request.signSprite is { } sign)
            {
                (signImage.Sprite, signShadowImage.Sprite) = (sign, sign);
                yield return Wait.Seconds(SignDelay);
                signImage.Node.Active = signShadowImage.Node.Active = true;
                SoundManager.I.SE.PlayOnLoad(SE_ID.GACHA_SHOW_SIGN);
                yield return Wait.Seconds(SignHold);
            }

            isTapWait = true;
            yield return new WaitTrue(() => !isTapWait || isAllSkip);
            m_TapReciver.RemoveListerner(tap);
            signImage.Node.Active = signShadowImage.Node.Active = false;
            if (sound?.CheckPlaying() == true)
            {
                sound.Stop();
                yield return null;
            }

            view.Close();
        }

        skipButton.Node.Active = false;
        voices.ForEach(SoundManager.I.Voice.Unload);
        onComplete();
    }

    private GachaResultCard? ViewOf(Request request) =>
        (int)request.rank is < 1 or > 4 ? null : m_RankData.ElementAtOrDefault((int)request.rank - 1)?.gachaResultCard;

    /// <summary>One card to reveal.</summary>
    public sealed class Request
    {
        public Rarity rank;
        public ElementType element;
        public Sprite? charaSprite;
        public Sprite? charaNameSprite;
        public VoiceData? voice;
        public Color serifBgColor = Palette.Indigo;
        public Sprite? signSprite;
    }

    /// <summary>The view and the sound of one rarity's reveal.</summary>
    public sealed class RankData
    {
        [Authored] public Rarity rank;
        [Authored] public GachaResultCard? gachaResultCard;
        [Authored] public uint seId = GachaSounds.RevealR;
    }
}
