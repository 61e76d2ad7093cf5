/*
 * Drives one character slot of the stage. Sprites, colour and script transforms go to the body
 * image, while the slot's own node carries the sideways shift that depends on whether the centre
 * is taken. OnCreated prepares the effects and the canvas group, and OnFirstFrame records the
 * position from which later shifts are computed, so AdjustBasePosition relies on both.
 * OnAfterFrame then decides from the sprites in place what may be seen. Bundles loaded by the slot
 * itself stay in assetHolder until Release, which also runs on destruction.
 */
using Tessel.OutGame;

namespace Story;

/// <summary>A place on the stage for one character: body, face, accessory, emotion mark and effects.</summary>
public sealed partial class StoryCharaController : Component
{
    /// <summary>How the sides close in while nobody stands in the centre.</summary>
    public static readonly IReadOnlyDictionary<TargetType, Vector3> BasePositionOffset =
        new Dictionary<TargetType, Vector3>
        {
            [TargetType.L] = new(120, 0, 0),
            [TargetType.C] = Vector3.Zero,
            [TargetType.R] = new(-120, 0, 0),
        };

    [Authored] public Color FocusColor = Color.White;
    [Authored] public Color OtherColor = Color.Gray;

    private const float ShiftFadeSeconds = 0.15f;

    private readonly List<AssetBundleLoaderBase.Holder> assetHolder = [];

    [Authored] private TargetType m_TargetType;
    [Authored] private TargetLayer m_TargetLayer;
    [Authored] private StoryImage m_BodyImage;
    [Authored] private SpriteAtlasSelector m_FaceAtlas;
    [Authored] private SpriteAtlasSelector m_AccessoryAtlas;
    [Authored] private Node m_EmotionRoot;
    [Authored] private Animator m_EmotionAnimator;
    private Image? m_EmotionImage;
    private Vector3 m_InitialLocalPosition;
    private CanvasGroup m_CanvasGroup;
    private float m_InitialAnchoredPosY;
    /// <summary>
    /// The character's own colour before focus is applied. Focus multiplies it anew each time, so
    /// dimming twice is no darker than dimming once.
    /// </summary>
    private Color m_CachedColor = Color.White;

    public bool IsLockFocus { get; private set; }

    public Vector3 RootOffset { get; private set; }

    public bool IsAdjustedRootPosition { get; private set; }

    public StoryEffect Effect { get; } = new();

    public StoryTween Tween => m_BodyImage.Tween;

    public SpriteAtlasSelector Face => m_FaceAtlas;

    public SpriteAtlasSelector Accessory => m_AccessoryAtlas;

    public static StoryCharaController Create(Node parent) => Templates.Of<StoryCharaController>().Instantiate(parent);

    public bool IsMatch(TargetType type, TargetLayer layer, bool isAnd) =>
        StoryUtility.IsMatch(type, layer, m_TargetType, m_TargetLayer, isAnd);

    /// <summary>
    /// While the lock is on, a call is dropped and not made up for later.
    /// </summary>
    public void Focus(bool isFocus)
    {
        if (!IsLockFocus)
        {
            // The alpha of -1 keeps the current one, so a change of focus neither shows nor hides
            // the character.
            var color = m_CachedColor * (isFocus ? FocusColor : OtherColor);
            SetColor(color.R, color.G, color.B, -1);
        }
    }

    public void LockForcus(bool isLock) => IsLockFocus = isLock;

    /// <summary>
    /// Components below 0 keep their cached value. Nothing changes on screen until the next Focus
    /// call.
    /// </summary>
    public void SetCachedColor(float r, float g, float b, float a) =>
        m_CachedColor = StoryImage.ValidateColor(m_CachedColor, r, g, b, a);

    public void SetColor(float r, float g, float b, float a) => m_BodyImage.SetColor(r, g, b, a);

    public void SetLocalPosition(Vector3 position) => m_BodyImage.Node.LocalPosition = position;

    public void SetLocalRotation(Quaternion rotation) => m_BodyImage.Node.LocalRotation = rotation;

    public void SetLocalScale(Vector3 scale) => m_BodyImage.Node.LocalScale = scale;

    public void SetEmotionPosition(Vector3 localPosition) => m_EmotionRoot.LocalPosition = localPosition;

    public void PlayEmotion(string stateName) => m_EmotionAnimator.Play(stateName);

    /// <summary>
    /// A null atlas takes the part off the screen. An empty name leaves the part's choice of sprite
    /// as it was.
    /// </summary>
    public void SetSprite(
        Sprite? body, Texture? bodyAlphaTex, SpriteAtlas? faceAtlas, SpriteAtlas? accessoryAtlas, string faceName,
        string accessoryName)
    {
        m_BodyImage.SetSprite(body);
        m_BodyImage.SetAlphaTexture(bodyAlphaTex);
        SetPart(m_FaceAtlas, faceAtlas, faceName);
        SetPart(m_AccessoryAtlas, accessoryAtlas, accessoryName);
    }

    public void SetVisibleFace(bool isEnable) => SetVisible(m_FaceAtlas, isEnable);

    public void SetVisibleAccessory(bool isEnable) => SetVisible(m_AccessoryAtlas, isEnable);

    /// <summary>Where the slot has to move, it does so behind a quick fade.</summary>
    public void AdjustBasePosition(int centerCount, Action? onComplete)
    {
        // With nobody in the centre the sides close in: L moves by 120 and R by -120, while C
        // stays.
        var isAdjust = centerCount < 1;
        // The slot already stands right, so the callback runs at once and there is no fade.
        if (isAdjust == IsAdjustedRootPosition)
        {
            onComplete?.Invoke();
            return;
        }

        // The jump happens at alpha 0, where it cannot be seen. The callback runs before the fade
        // back in, so what it changes is also hidden at first.
        m_CanvasGroup.FadeTo(0, ShiftFadeSeconds).WhenDone(() =>
        {
            AdjustBasePositionImpl(isAdjust);
            onComplete?.Invoke();
            m_CanvasGroup.FadeTo(1, ShiftFadeSeconds);
        });
    }

    /// <summary>
    /// Resets the colour too, and the first colour has alpha 0, so the character is hidden until
    /// its alpha is raised again. The sprite stays.
    /// </summary>
    public void ResetPosition() => m_BodyImage.Reset(isResetSprite: false, isResetColor: true, isResetTransform: true);

    /// <summary>
    /// Leaves the loaded bundles and the sideways shift alone; Release and AdjustBasePosition deal
    /// with those.
    /// </summary>
    public void Reset()
    {
        (IsLockFocus, m_CachedColor) = (false, Color.White);
        SetSprite(null, null, null, null, "", "");
        ResetPosition();
    }

    /// <summary>Shows a character outside a script. A picture that fails to load is left out.</summary>
    public IEnumerator LoadAndSet(int charaId, int bodyId, int atlasSetId, int faceId, int acceId)
    {
        // The loads are all started before the wait, so they can run side by side. A face or
        // accessory id of 0 or less means none, and nothing is loaded for it.
        var body = Load<Sprite>(ResourcePath.GetStoryBodyImagePath(charaId, atlasSetId, bodyId));
        var mask = Load<Texture>(ResourcePath.GetStoryBodyAlphaPath(charaId, atlasSetId, bodyId));
        var faces = faceId > 0 ? Load<SpriteAtlas>(ResourcePath.GetStoryFaceAtlasPath(charaId, atlasSetId)) : null;
        var accessories =
            acceId > 0 ? Load<SpriteAtlas>(ResourcePath.GetStoryAccessoryAtlasPath(charaId, atlasSetId)) : null;
        // A skipped load is null, and null == false is not true, so it does not hold up the loop.
        while (!body.IsDone || !mask.IsDone || faces?.IsDone == false || accessories?.IsDone == false)
        {
            yield return null;
        }

        SetSprite(
            body.Value,
            mask.Value,
            faces?.Value,
            accessories?.Value,
            faceId > 0 ? ResourcePath.GetStoryFaceImageName(charaId, faceId) : "",
            acceId > 0 ? ResourcePath.GetStoryAccessoryImageName(charaId, acceId) : "");
        // The body image starts at alpha 0, so the new picture stays unseen without this. The
        // other components are kept.
        SetColor(-1, -1, -1, 1);
    }

    public IEnumerator LoadAndSetDefaultChara(int charaId)
    {
        // Reset puts back values that StoryImage records in its first frame, so a slot made just
        // now needs this pause.
        yield return null;
        // Release and Reset run with no yield between them, so the old sprites are taken off in
        // the same step in which their bundles are given back.
        Release();
        Reset();
        var loading = Load<CharaProfile>(ResourcePath.GetProfileDataPath(charaId));
        yield return loading;
        // Without a profile the slot simply stays empty.
        if (loading.Value is { } profile)
        {
            yield return LoadAndSet(
                charaId, profile.defaultBodyId, 1, profile.defaultFaceId, profile.defaultAccessoryId);
        }
    }

    /// <summary>Gives back the bundles that the slot loaded itself.</summary>
    public void Release()
    {
        assetHolder.ForEach(bundle => bundle.Release());
        // Emptying the list keeps a second call, such as the one from OnDestroyed, from releasing
        // a holder twice.
        assetHolder.Clear();
    }

    protected override void OnCreated()
    {
        // Effects played with an order below 0 take this one: that of the parent's canvas if it
        // overrides sorting, otherwise 0.
        Effect.Initialize(Node, Node.Parent?.Get<Canvas>() is { OverrideSorting: true } row ? row.SortingOrder : 0);
        m_EmotionImage = m_EmotionRoot.GetInChildren<Image>(includeInactive: true);
        m_CanvasGroup = Node.Add<CanvasGroup>();
    }

    protected override void OnFirstFrame()
    {
        (m_InitialLocalPosition, m_InitialAnchoredPosY) = (Node.LocalPosition, Node.AnchoredPosition.Y);
        // The slot starts closed in, so a first AdjustBasePosition with a count of 0 finds nothing
        // to do.
        AdjustBasePositionImpl(true);
    }

    protected override void OnAfterFrame()
    {
        // This is worked out again every frame, so a part cannot outlast the body's sprite.
        SetVisibleFace(!m_BodyImage.IsEmpty);
        SetVisibleAccessory(!m_BodyImage.IsEmpty);
        m_EmotionImage?.Enabled = m_EmotionImage.Sprite is not null;

        // An empty slot that is faded in, as by a fade of all slots, would show as a white sheet.
        m_BodyImage.Target.Tint = m_BodyImage.IsEmpty ? Color.Clear : Color.White;
    }

    protected override void OnDestroyed() => Release();

    /// <summary>
    /// A part needs both an atlas and a chosen sprite; a request to show it is not enough.
    /// </summary>
    private static void SetVisible(SpriteAtlasSelector part, bool isEnable) =>
        part.TargetImage?.Enabled = isEnable && part.Atlas is not null && part.TargetImage.Sprite is not null;

    private static void SetPart(SpriteAtlasSelector part, SpriteAtlas? atlas, string name)
    {
        // Setting the same atlas again is skipped, so a change of expression only picks another
        // sprite.
        if (part.Atlas != atlas)
        {
            part.SetAtlas(atlas);
        }

        if (atlas is not null && name != "")
        {
            part.Set(name);
        }

        SetVisible(part, true);
    }

    private void AdjustBasePositionImpl(bool isAdjust)
    {
        IsAdjustedRootPosition = isAdjust;
        RootOffset = isAdjust ? BasePositionOffset.GetValueOrDefault(m_TargetType) : Vector3.Zero;
        // Counted from the recorded position and not the current one, so shifts never add up: an L
        // slot recorded at x = -400 goes to -280, and back to -400 when the centre fills.
        Node.LocalPosition = m_InitialLocalPosition + RootOffset;
        // Has to follow the line above, since writing the local position moves the anchored one as
        // well.
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = m_InitialAnchoredPosY };
    }

    /// <summary>
    /// A failed load completes with null, and so does an asset of another type, so a routine
    /// waiting for the result goes on instead of hanging.
    /// </summary>
    private Operation<T> Load<T>(string path)
        where T : Entity
    {
        var asset = new Operation<T>();
        AssetBundleLoader.I.Load(path, Take, _ => asset.Complete(null));
        return asset;

        void Take(AssetBundleLoaderBase.Holder bundle)
        {
            assetHolder.Add(bundle);
            asset.Complete(bundle.LoadAsset(AssetBundleLoader.PathToAssetName(path), typeof(T)) as T);
            // If the slot was destroyed during the load, its OnDestroyed has already run and would
            // not release this late bundle.
            if (!this.IsAlive())
            {
                Release();
            }
        }
    }
}
